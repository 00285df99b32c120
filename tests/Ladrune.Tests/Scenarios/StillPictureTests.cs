/*
 * Checks that a still picture shows just what its tags say. One test poses the lamp plant with the
 * tags of a lesson clip's moment and again with none; the other builds a link from a single tag
 * and searches inputs and outputs for bits that are on.
 */
using Ladrune.App.Onboarding;
using Ladrune.Learning.Lessons;
using Ladrune.Plants.PublicLamp;
using Ladrune.Scenarios;

namespace Ladrune.Tests.Scenarios;

public sealed class StillPictureTests
{
    [Fact]
    public void The_run_clip_shows_the_street_lamp_lit_at_night_where_the_plant_at_rest_is_dark_by_day()
    {
        var moment = LessonSheet.Read(OnboardingFlow.ClipFiles[1]).At(6);
        Assert.Equal(PublicLampScene.Index, moment.Plant);
        Assert.Equal(("Prendido", true), Street(moment.On));
        Assert.Equal(("Apagado", false), Street([]));

        static (string Lamp, bool Night) Street(string[] on)
        {
            using var world = new World();
            var street = PlantCatalog.Pose(world, PublicLampScene.Index, on).Subtree().OfType<Street>().Single();
            return (street.Lamp.State, street.Night.Active);
        }
    }

    [Theory]
    [InlineData("O:0.0", -1, 0)]
    [InlineData("O:0.15", -1, 15)]
    [InlineData("I:0.3", 3, -1)]
    [InlineData("I:1.6", 22, -1)]
    [InlineData("O:0.16", -1, -1)]
    [InlineData("I:2.0", -1, -1)]
    [InlineData("T4:0/DN", -1, -1)]
    public void A_still_link_holds_at_1_the_tags_it_is_given_and_nothing_else(string tag, int input, int output)
    {
        var link = new StillLink([tag]);
        link.SendSignal(new(0), true);
        // I:1.6 is expected at 1 × 16 + 6 = 22. The search goes up to 39, so I:2.0 would show as
        // 32 if it were held. Single fails on a second bit.
        Assert.Equal(input, Enumerable.Range(0, 40).Where(input => link.IsOn(new(input))).DefaultIfEmpty(-1).Single());
        Assert.Equal(output, link.Salida.ToArray().Index().Where(bit => bit.Item).Select(bit => bit.Index).DefaultIfEmpty(-1).Single());
    }
}
