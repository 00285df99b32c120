namespace Ladrune.Look;

/// <summary>The logo beside the product's name, for a dark background.</summary>
sealed class Wordmark : Row
{
    /// <summary>The product's one tag line, wherever the name stands with it.</summary>
    public static readonly Text Tagline = ("La automatización, fácil y divertida", "Automation made easy and fun");

    public Wordmark(float height)
    {
        Gap = height / 3;
        Add(new Image("art/logo.svg") { Height = height });
        Add(new Label("Ladrune") { Font = new(MathF.Round(height * 0.62f), Face.Bold), Color = Color.White });
    }
}
