using Ladrune.Services;
using Ladrune.Tests.App.Accounts;

namespace Ladrune.Tests.Feedback;

public class WebFormTests
{
    static readonly FormAnswer Rating = new("survey.url", "survey.Test8_1", "3 Excelente");
    static readonly FormAnswer Review = new("survey.url", "survey.Post8", "ok");

    static string Settings(string address) =>
        $$"""{ "survey.url": "{{address}}", "survey.Test8_1": "entry.801", "survey.Post8": "entry.802" }""";

    [Fact]
    public void Each_answer_is_one_field_and_what_the_form_missed_goes_once_at_the_next_start()
    {
        var form = new LoopbackForm();
        var port = form.Port;
        using var device = new Device(Settings(form.Address));
        var forms = device.Get<WebForms>();
        Assert.Equal(Delivery.Sent, device.Finish(forms.PostAsync(Rating)));
        Assert.Equal(Delivery.Sent, device.Finish(forms.PostAsync(Review)));
        Assert.Equal<Dictionary<string, string>[]>(
            [new() { ["entry.801"] = "3 Excelente" }, new() { ["entry.802"] = "ok" }], [.. form.Posts]);

        form.Dispose();
        Assert.Equal(Delivery.Waiting, device.Finish(forms.PostAsync(Rating)));
        Assert.Equal(Delivery.Waiting, device.Finish(forms.PostAsync(Review)));
        Assert.Equal([Rating, Review], forms.Outbox);

        using var back = new LoopbackForm(port);
        device.Restart();
        device.Settle();
        device.Restart();
        device.Settle();
        Assert.Equal([("entry.801", "3 Excelente"), ("entry.802", "ok")],
            back.Posts.Select(post => Assert.Single(post)).Select(field => (field.Key, field.Value)).Order());
        Assert.Empty(device.Get<WebForms>().Outbox);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://forms.school.test/form")]
    public void Without_an_https_form_an_answer_is_kept_on_this_computer(string address)
    {
        using var device = new Device(Settings(address));
        Assert.Equal(Delivery.Kept, device.Finish(device.Get<WebForms>().PostAsync(Review)));
        device.Restart();
        Assert.Equal([Review], device.Get<WebForms>().Outbox);
        Assert.Contains("ok", File.ReadAllText(device.PathOf(WebForms.FileName)));
    }
}
