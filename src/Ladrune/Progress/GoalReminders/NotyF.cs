namespace Ladrune.Progress.GoalReminders;

/// <summary>
/// The step of a screen that explains reminders and then lets the learner go on. A desktop asks no permission to notify, so
/// only the pause for reading remains: the screen's one way on opens when it is over.
/// </summary>
sealed class NotyF(Control ContinuarBtn) : Behaviour
{
    const double ReadingSeconds = 2;

    public void Permiso() => After(ReadingSeconds, () => ContinuarBtn.Enabled = true);
}
