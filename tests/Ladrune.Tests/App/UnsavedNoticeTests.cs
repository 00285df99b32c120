using Ladrune.Tools.Play;

namespace Ladrune.Tests.App;

public class UnsavedNoticeTests
{
    [Fact]
    public void A_guests_grade_that_the_disk_refuses_is_announced_and_stored_once_it_can_be()
    {
        using var player = new Player();
        player.Play("scenario 0\nanswer");

        // A folder in the place of the temporary file makes every write fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(player.DataFolder, "preferences.json.tmp"));
        player.Play("grade 5\nwait 10\nsee \"not being saved\"");

        obstacle.Delete();
        player.Play("wait 6\nunseen \"not being saved\"\nrestart\nscenario 0\nwait 0.5\nbest 5");
    }
}
