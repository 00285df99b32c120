/*
 * Plays a scenario's rating and review panel and checks which answers are posted and which stay in
 * the WebForms outbox. Settings supplies the form's address and two field names, and Fields lists
 * what a LoopbackForm received. An answer that cannot be sent waits in the outbox for a later
 * start, so the tests restart the player and then compare the outbox with the form.
 */
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Feedback;

public class WebFormTests
{
    const string RateAndReview = """
        scenario 7
        click instructions
        click rate-scenario
        click face-excellent
        click review
        type ok
        click send-review
        """;

    static string Settings(string address) =>
        $$"""{ "survey.url": "{{address}}", "survey.Test8_1": "entry.801", "survey.Post8": "entry.802" }""";

    /// <summary>
    /// Gives the posts in order of arrival and fails if one of them carries more than a single
    /// field.
    /// </summary>
    static (string, string)[] Fields(LoopbackForm form) =>
        [.. form.Posts.Select(post => Assert.Single(post)).Select(field => (field.Key, field.Value))];

    [Fact]
    public void A_rating_and_a_review_are_one_field_each_and_what_the_form_missed_goes_once_at_the_next_start()
    {
        // Not a using declaration, as the form is closed midway to make sending fail. Its port is
        // kept so that a second form can answer at the address already in the settings.
        var form = new LoopbackForm();
        var port = form.Port;
        using var player = new Player(settings: Settings(form.Address));
        player.Play("start\n" + RateAndReview);
        Assert.Equal([("entry.801", "3 Excelente"), ("entry.802", "ok")], Fields(form));
        Assert.True(player.Sees("Sent. Thank you!"));

        form.Dispose();
        player.Play(RateAndReview);
        Assert.True(player.Sees("It could not be sent"));
        Assert.Equal(2, player.World.Get<WebForms>().Outbox.Count);

        using var back = new LoopbackForm(port);
        player.Restart();
        // The first restart delivers the two waiting answers; the second would post them again if
        // they had stayed in the outbox.
        player.Restart();
        Assert.Equal([("entry.801", "3 Excelente"), ("entry.802", "ok")], Fields(back));
        Assert.Empty(player.World.Get<WebForms>().Outbox);
    }

    /// <summary>
    /// Neither an empty address nor plain http to another host is posted to. The loopback address
    /// is accepted over http, as the tests with a LoopbackForm show.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://forms.school.test/form")]
    public void Without_an_https_form_an_answer_is_kept_on_this_computer_and_the_panel_says_so(string address)
    {
        using var player = new Player(settings: Settings(address));

        // The review box stays under the pointer while the face's answer goes out and the panel says where it went.
        player.Play("start\nscenario 7\nclick instructions\nclick rate-scenario\nwait 0.2");
        var box = player.Ui.Screen.FindByName("review") as Widget;
        player.Ui.Compose();
        var before = box!.ScreenBounds;
        player.Play("click face-excellent\nwait 0.5");
        Assert.True(player.Sees("Kept on this computer, not sent"));
        player.Ui.Compose();
        Assert.Equal(before, box.ScreenBounds);
        player.Play("click review\ntype ok\nclick send-review");
        Assert.True(player.Sees("Kept on this computer, not sent"));
        player.Restart();
        // The outbox stores the setting keys, such as survey.Test8_1, and not the address or field
        // name they stand for. Both answers survive the restart in the order they were given.
        Assert.Equal(
            [new("survey.url", "survey.Test8_1", "3 Excelente"), new FormAnswer("survey.url", "survey.Post8", "ok")],
            player.World.Get<WebForms>().Outbox);
    }

    /// <summary>
    /// The keys count scenarios from one: scenario 7 is filed under Test8 and the next one under
    /// Test9. The panel was first opened in scenario 7 and closed, so an answer filed under that
    /// earlier opening would show as Test8_1.
    /// </summary>
    [Fact]
    public void Answers_are_filed_under_the_scenario_shown_when_the_panel_opens()
    {
        using var player = new Player();
        player.Play("""
            start
            scenario 7
            click instructions
            click rate-scenario
            click close
            click next-scenario
            click rate-scenario
            click face-poor
            """);
        Assert.Equal([new("survey.url", "survey.Test9_1", "1 Malo")], player.World.Get<WebForms>().Outbox);
    }

    /// <summary>A flipped bit in one entry's key once threw at every start, posting those before it again each time.</summary>
    [Fact]
    public void A_damaged_entry_of_the_outbox_is_set_aside_and_each_sound_one_goes_once()
    {
        using var form = new LoopbackForm();
        var folder = Directory.CreateTempSubdirectory("ladrune-outbox-").FullName;
        try
        {
            // Two sound entries surround one with a misspelt key, and a bare string ends the list.
            // The entry after the damaged one must still go out, and the string must not stop the
            // reading.
            File.WriteAllText(Path.Combine(folder, WebForms.FileName), """
                [{"Address":"survey.url","Field":"survey.Test8_1","Value":"first"},
                 {"Addresr":"survey.url","Field":"survey.Test8_1","Value":"damaged"},
                 {"Address":"survey.url","Field":"survey.Post8","Value":"last"},
                 "not an answer"]
                """);
            // The inner block disposes the player before the damaged file is read and the folder
            // deleted.
            using (var player = new Player(folder, settings: Settings(form.Address)))
            {
                player.Play("start\nwait 6");
                Assert.Empty(player.World.Get<WebForms>().Outbox);
                // A second start with its own wait would reveal an entry that is posted twice.
                player.Restart();
                player.Play("wait 6");
            }
            Assert.Equal([("entry.801", "first"), ("entry.802", "last")], Fields(form));
            Assert.Contains("Addresr", File.ReadAllText(Path.Combine(folder, WebForms.FileName + ".damaged")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
