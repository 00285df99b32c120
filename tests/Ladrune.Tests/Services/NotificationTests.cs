using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Services;

public sealed class NotificationTests
{
    static readonly NotificationChannel Channel = new("test", "Tests", "");

    [Fact]
    public void Notifications_come_once_and_in_order_unless_replaced_or_cancelled()
    {
        using var player = new Player();
        var scheduler = player.World.Get<NotificationScheduler>();
        var received = new List<string>();
        scheduler.Received += notification => received.Add(notification.Title);
        scheduler.Send(Channel, "replaced", "", scheduler.Now.AddHours(1), id: 1);
        scheduler.Send(Channel, "second", "", scheduler.Now.AddHours(3), id: 1);
        scheduler.Send(Channel, "first", "", scheduler.Now.AddHours(2));
        scheduler.Cancel(scheduler.Send(Channel, "cancelled", "", scheduler.Now.AddHours(2)));
        player.Play("later 1:59");
        Assert.Empty(received);
        player.Play("later 2\nlater 2");
        Assert.Equal(["first", "second"], received);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/nowhere/bus")]
    public void Without_a_desktop_service_they_go_to_the_log(string? bus)
    {
        using var player = new Player();
        var (worker, log) = (player.World.Get<Worker>(), player.World.Get<Log>());
        var scheduler = new NotificationScheduler(player.Time, new DesktopNotifier(bus), worker, log);
        scheduler.Send(Channel, "Hello", "there", scheduler.Now);
        scheduler.Deliver();
        player.Step();
        Assert.Contains("Hello / there", File.ReadAllText(Path.Combine(player.DataFolder, "ladrune.log")));
    }
}
