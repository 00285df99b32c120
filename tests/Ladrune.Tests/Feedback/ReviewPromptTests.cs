/*
 * Plays the rating prompt that opens with a scenario's instructions. A high rating is thanked and
 * a low one asks for a comment, which is posted; both set the AppReview.Key preference to 1, which
 * keeps the prompt from coming back.
 */
using Ladrune.Feedback;
using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Feedback;

public class ReviewPromptTests
{
    [Fact]
    public void A_high_rating_is_thanked_and_remembered_and_the_prompt_comes_back_until_then()
    {
        using var player = new Player();
        player.Play("start\nscenario 7\nclick instructions");
        Assert.True(player.Sees("How do you like Ladrune?"));
        // The first prompt was left unanswered, so it must show again in another scenario.
        player.Play("home\nscenario 8\nclick instructions");
        Assert.True(player.Sees("How do you like Ladrune?"));
        player.Play("click review-star-4\nclick review-accept");
        Assert.True(player.Sees("Thank you for your rating!"));
        Assert.Equal(1, player.World.Get<Preferences>().GetInt(AppReview.Key));
        // The restart shows that the answer was stored and not just held in memory.
        player.Restart();
        player.Play("scenario 7\nclick instructions");
        Assert.False(player.Sees("How do you like Ladrune?"));
    }

    [Theory]
    [InlineData(Language.Portuguese, "Não gostei")]
    [InlineData(Language.English, "Too hard")]
    public void A_low_rating_posts_the_comment_of_the_current_language(Language language, string comment)
    {
        using var form = new LoopbackForm();
        using var player = new Player(settings: $$"""{ "survey.url": "{{form.Address}}", "review.field": "entry.9" }""");
        player.Play("start\nscenario 7\nclick instructions");
        // The language is switched with the prompt already open. Both languages post to the one
        // configured field, entry.9.
        player.World.Language = language;
        player.Play($"wait 0.1\nclick review-star-2\nclick review-accept\nclick review-comment\ntype \"{comment}\"\nclick review-send");
        Assert.Equal([("entry.9", comment)], form.Posts.Select(post => Assert.Single(post)).Select(field => (field.Key, field.Value)));
        Assert.Equal(1, player.World.Get<Preferences>().GetInt(AppReview.Key));
    }
}
