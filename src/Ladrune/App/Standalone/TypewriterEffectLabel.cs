namespace Ladrune.App.Standalone;

/// <summary>Types a label's text a character at a time, from the beginning each time it is shown.</summary>
sealed class TypewriterEffectLabel(Label uiText) : Behaviour
{
    /// <summary>Seconds to a character.</summary>
    public float typeSpeed { get; set; } = 0.05f;

    public bool isTyping { get; private set; }

    /// <summary>Hidden when the typing ends.</summary>
    public Node? objectToDeactivate { get; init; }

    /// <summary>Shown when the typing ends.</summary>
    public Node? objectToActivate { get; init; }

    public void ChangeSpeedButton(float seconds)
    {
        if (isTyping)
            typeSpeed = seconds;
    }

    public void SkipToFullText()
    {
        if (!isTyping)
            return;
        StopRoutines();
        Finish();
    }

    protected override void OnEnable() => Run(Type());

    IEnumerable<Wait> Type()
    {
        isTyping = true;
        for (var typed = 1; typed <= uiText.Text.ToString().Length; typed++)
        {
            uiText.VisibleCharacters = typed;
            yield return Wait.Seconds(typeSpeed);
        }
        Finish();
    }

    void Finish()
    {
        (uiText.VisibleCharacters, isTyping) = (int.MaxValue, false);
        objectToDeactivate?.Active = false;
        objectToActivate?.Active = true;
    }
}
