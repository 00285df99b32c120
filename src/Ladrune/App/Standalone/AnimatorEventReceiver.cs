namespace Ladrune.App.Standalone;

/// <summary>Turns the event at a clip's end into a signal: <c>clip.At(clip.Length, receiver.OnAnimationEnd)</c>.</summary>
sealed class AnimatorEventReceiver : Behaviour
{
    public Signal OnAnimationEnded { get; } = new();

    public void OnAnimationEnd() => OnAnimationEnded.Raise();
}
