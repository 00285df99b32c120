/*
 * Runs each check of the content command as a test case of its own, looked up again by its name,
 * which must therefore be unique, and puts the faults found into the failure message.
 */
using Ladrune.Tools.Authoring;

namespace Ladrune.Tests.Authoring;

public class ContentTests
{
    public static TheoryData<string> Checks => [.. ContentCommand.Checks.Select(ContentCommand.NameOf)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_passes(string check)
    {
        var faults = ContentCommand.Faults(ContentCommand.Checks.Single(method => ContentCommand.NameOf(method) == check));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
