/*
 * Plays the app up to one of three feedback forms, sends a comment and checks what reaches a
 * LoopbackForm. Settings names the six fields entry.0 to entry.5, so the posted name tells which
 * one was chosen: two for scenarios, two for lessons, two for the route, with English second in
 * each pair.
 */
using Ladrune.Learning.Quizzes;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Feedback;

public class FeedbackFormTests
{
    const string FromScenarios = "scenario 7\nclick picker\nwait 0.3\nclick scenarios-feedback";
    const string FromRoute = "home\nclick courses\nwait 0.5\nclick route-feedback";
    /// <summary>
    /// A tutorial covers the lessons at first and has to be skipped before the feedback button is
    /// clicked.
    /// </summary>
    const string FromLessons = "home\nclick courses\nwait 0.5\nclick lessons\nsee \"Welcome to the lessons\" 3\nclick tutorial-skip\nclick lessons-feedback";

    /// <summary>
    /// With two dollar signs, only doubled braces interpolate, so the JSON's own single braces stay
    /// as text.
    /// </summary>
    static string Settings(LoopbackForm form) => $$"""
        { "feedback.url": "{{form.Address}}", "feedback.Post": "entry.0", "feedback.Post1": "entry.1",
          "feedback.Post2": "entry.2", "feedback.Post3": "entry.3", "feedback.Post4": "entry.4", "feedback.Post5": "entry.5" }
        """;

    /// <summary>The first comment of a form goes under its area, in the box and field of the current language.</summary>
    [Theory]
    [InlineData(FromScenarios, Language.Spanish, "entry.0")]
    [InlineData(FromScenarios, Language.English, "entry.1")]
    [InlineData(FromLessons, Language.Portuguese, "entry.2")]
    [InlineData(FromLessons, Language.English, "entry.3")]
    [InlineData(FromRoute, Language.Spanish, "entry.4")]
    [InlineData(FromRoute, Language.English, "entry.5")]
    public void A_comment_goes_to_the_field_of_its_area_and_language_with_what_it_is_about(
        string opening, Language language, string field)
    {
        using var form = new LoopbackForm();
        using var player = new Player(settings: Settings(form));
        player.Play("start\n" + opening);
        // The language changes while the form is open, so its box and field have to follow; the
        // wait lets that happen before the click.
        player.World.Language = language;
        player.Play("wait 0.1\nclick comment\ntype ok\nclick send-feedback");

        var (name, value) = Assert.Single(Assert.Single(form.Posts));
        Assert.Equal(field, name);
        // A scenario comment is prefixed with the quiz's Spanish title even in English, a lessons
        // comment has no prefix, and a route comment has some title before it.
        if (opening == FromScenarios)
            Assert.Equal(QuizLibrary.Instance.OfScenario(7)!.QuizTitleEsp + ": ok", value);
        else if (opening == FromLessons)
            Assert.Equal("ok", value);
        else
            Assert.Matches("^.+: ok$", value);
        Assert.True(player.Sees(language == Language.English ? "Sent. Thank you!" : "Enviado. ¡Gracias!"));
    }

    [Fact]
    public void An_empty_box_posts_nothing_and_thanks_no_one_even_when_the_other_language_has_a_comment()
    {
        using var form = new LoopbackForm();
        using var player = new Player(settings: Settings(form));
        player.Play("start\n" + FromRoute);
        player.World.Language = Language.English;
        player.Play("wait 0.1\nclick comment\ntype ok");
        player.World.Language = Language.Spanish;
        // The comment sits in the English box, so sending in Spanish finds an empty one. The last
        // wait gives a wrong post time to arrive.
        player.Play("wait 0.1\nclick send-feedback\nwait 0.5");
        Assert.Empty(form.Posts);
        Assert.False(player.Sees("Gracias"));
    }
}
