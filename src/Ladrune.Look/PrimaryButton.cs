namespace Ladrune.Look;

/// <summary>The one thing that a screen is for.</summary>
sealed class PrimaryButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Primary, text, onClick);
