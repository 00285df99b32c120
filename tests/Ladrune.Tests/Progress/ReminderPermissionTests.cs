/*
 * Checks that reminders are scheduled only with the learner's permission, and that the question is
 * put only while no answer exists. Minimising with reminders unasked schedules nothing and brings
 * up the question; the answer then governs each later minimising and can be changed in the
 * settings. The second test takes the permission step by hand through its enumerator, where
 * MoveNext tells whether it is still waiting.
 */
using Ladrune.Progress.Reminders;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Progress;

public sealed class ReminderPermissionTests
{
    const string Question = "Shall we remind you of your goals?";

    static IReadOnlyList<ScheduledNotification> Pending => World.Current.Get<NotificationScheduler>().Pending;

    /// <summary>
    /// Follows one learner from the question through a refusal to an allowance given in the
    /// settings, which must then survive a restart.
    /// </summary>
    [Fact]
    public void The_first_reminder_asks_once_and_the_answer_holds_until_the_settings_change_it()
    {
        using var player = new Player();
        player.Play("home\nreminders unasked\nminimised true");
        Assert.Empty(Pending);

        // The question waits for an answer: Escape does not put it away, and a second minimising asks nothing more.
        player.Play($"minimised false\nsee \"{Question}\"\nkey Escape\nminimised true\nminimised false\nsee \"{Question}\"");
        // Counts dialogs in the whole screen, so a second question stacked on the first would be
        // noticed.
        Assert.Single(player.World.Ui.Screen.Subtree().OfType<Dialog>(), dialog => dialog.Name == "reminders-question");
        Assert.Empty(Pending);

        player.Play("click reminders-refuse\nminimised true");
        Assert.Empty(Pending);
        player.Play($"minimised false\nunseen \"{Question}\"\nclick settings");
        // After a refusal the bonus switch must not be usable. The pattern is also false if no
        // such control is found.
        Assert.False(new Target("remind-bonus", IsText: false).Find(player) is Control { Enabled: true });

        player.Play("click remind-allow\nclick close\nminimised true");
        // Permission covers both groups of reminders: those that call the learner back and those
        // about missions and achievements.
        Assert.Equal(["1", "misiones_logros"], Pending.Select(n => n.Channel.Id).Distinct().Order());
        player.Play("minimised false\nrestart\nsee \"PLC simulator\" 6\nminimised true");
        Assert.NotEmpty(Pending);
        player.Play($"minimised false\nunseen \"{Question}\"");
    }

    /// <summary>An earlier answer ends the step in the frame it starts, without a question; without one it waits for it.</summary>
    [Theory]
    [InlineData("true", false)]
    [InlineData("false", false)]
    [InlineData("unasked", true)]
    public void The_permission_step_waits_only_for_an_answer_not_yet_given(string earlier, bool waits)
    {
        using var player = new Player();
        player.Play($"home\nreminders {earlier}");
        // Nothing else advances this enumerator, so the result of the first MoveNext belongs to
        // the first frame alone.
        using var step = PermisoNotificacion.Permiso().GetEnumerator();
        Assert.Equal(waits, step.MoveNext());
        Assert.Equal(waits, PermisoNotificacion.Status == PermisoNotificacion.Estado.Pendiente);
        if (!waits)
            return;
        player.Play("click reminders-allow");
        Assert.False(step.MoveNext());
        Assert.True(PermisoNotificacion.Allowed);
    }
}
