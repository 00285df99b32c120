/*
 * Puts every scenario through the same proof: its answer earns full marks, its texts fit, its
 * picture comes to rest when stopped, and its scripts play through. The nested lane classes hand
 * their scenario numbers to Prove, which runs the checks in turn and stops at the first failure.
 * Each check starts with a new Player, so no program or plant state is carried from one to the
 * next. The demo comes last and is played again without the answer, to show that it really tests
 * the machine.
 */
using System.Globalization;
using Ladrune.Plc;
using Ladrune.Scenarios;
using Ladrune.Tools.Play;

namespace Ladrune.Tests.Scenarios;

/// <summary>
/// What every scenario must show. Run one with <c>dotnet test --filter DisplayName~038</c>. The cases of a class run one
/// after another, so the scenarios are dealt into lanes, which run side by side.
/// </summary>
public abstract class ScenarioTests
{
    /// <summary>
    /// Has to equal the number of lane classes below, which pass 0 to 7. With a larger value, the
    /// scenarios of the added remainders would belong to no class and go untested.
    /// </summary>
    const int Lanes = 8;

    /// <summary>
    /// Deals by remainder: 38 % 8 is 6, so lane 6 proves 006, 014, 022, 030, 038 and so on. Three
    /// digits keep a filter for 038 from also matching 138.
    /// </summary>
    public static TheoryData<string> InLane(int lane) =>
        [.. Enumerable.Range(0, ScenarioNames.Count).Where(index => index % Lanes == lane).Select(index => $"{index:000}")];

    protected static void Prove(string number)
    {
        var scenario = int.Parse(number, CultureInfo.InvariantCulture);
        Assert.True(PlantCatalog.IsBuilt(scenario), $"Scenario {scenario} has no plant.");

        var folder = Content.PathOf(ScenarioSheet.FolderOf(scenario));
        ItsAnswerEarnsFiveStarsAndNothingEarnsNone(scenario);
        ItsTextsFit(scenario);
        EachVersionIsStillWhileStopped(scenario);
        // Each script gets a player of its own, in name order. One that leaves the program running
        // is stopped first, since only a stopped plant is expected to stand still.
        foreach (var script in Directory.GetFiles(folder, "*.play").Order())
        {
            using var player = NewPlayer();
            player.PlayFile(script);
            if (Run.Instance.Rn)
                player.Play("stop");
            ComesToRest(player, $"After {Path.GetFileName(script)} and a stop");
        }
        ItsDemoNeedsTheAnswer(Path.Combine(folder, "demo.play"));
    }

    /// <summary>
    /// The empty program is graded first and must earn 0, which shows that the five stars come from
    /// the answer and not from the plant's initial state.
    /// </summary>
    static void ItsAnswerEarnsFiveStarsAndNothingEarnsNone(int scenario)
    {
        using var player = NewPlayer();
        player.Play($"scenario {scenario}\ngrade 0\nanswer\ngrade 5");

        // Rounding would forgive one element in a long list.
        Assert.Empty(ScenarioCommands.Missed());
    }

    /// <summary>
    /// Each shot command hands the current picture to Inspect, so the page to be checked must be
    /// opened before it. The second task is visited only where the sheet has one.
    /// </summary>
    static void ItsTextsFit(int scenario)
    {
        var sheet = ScenarioSheet.Of(scenario)!;
        using var player = new Player { OnShot = Tools.TourTests.Inspect };
        player.Play($"scenario {scenario}\nclick tab-io-list\nshot plant");
        for (var version = 1; version <= sheet.Versions.Count; version++)
            player.Play($"version {version}\nshot version");
        player.Play("click instructions\nshot task");
        if (sheet.SecondTask is not null)
            player.Play("click page-second-task\nshot second-task\nclick load-answer");
    }

    /// <summary>
    /// Sixteen rungs without conditions switch on O:0.0 to O:0.15, and a seventeenth moves 5 to the
    /// analog output, so that everything the plant can drive is driven. Each version is checked
    /// before its run and again after three seconds of running and a stop.
    /// </summary>
    static void EachVersionIsStillWhileStopped(int scenario)
    {
        using var player = NewPlayer();
        var everyOutput = Enumerable.Range(0, 16).Select(output => $"rung -> ONO O:0.{output}");
        player.Play($"scenario {scenario}\n{string.Join('\n', everyOutput)}\nrung -> MOV 5 AO:0\nload");
        for (var version = 0; version < PlantCatalog.VersionsOf(scenario); version++)
        {
            player.Play($"version {version}");
            ComesToRest(player, $"Before version {version} has run");
            player.Play("run\nwait 3\nstop");
            ComesToRest(player, $"After version {version} has run with every output on");
        }
    }

    /// <summary>Whatever keeps moving makes the window redraw sixty times a second while the learner only thinks.</summary>
    internal static void ComesToRest(Player player, string when)
    {
        // In seconds of the world's time: how long the picture must stay unchanged, how late its
        // last change may come, and the pause between two looks.
        const double Still = 4, Patience = 30, BetweenLooks = 0.12;
        var (began, movedAt) = (player.World.Time, player.World.Time);
        // Each change starts the quiet period anew. If the last change comes after 2 seconds, the
        // loop ends at about 6; a picture that changes at every look pushes movedAt to 30 and
        // fails.
        while (player.World.Time - movedAt < Still)
        {
            player.Wait(BetweenLooks);
            if (player.Ui.Compose())
                movedAt = player.World.Time;
            Assert.True(movedAt - began < Patience, $"{when}, the picture never stops changing.");
        }
    }

    /// <summary>Without its gradings, so that only what it observes of the machine can give the empty program away.</summary>
    static void ItsDemoNeedsTheAnswer(string demo)
    {
        var lines = File.ReadAllLines(demo).Select(line => line.Trim()).ToList();
        Assert.Contains("answer", lines);
        // Loading with no rungs entered puts the empty program in the answer's place. Gradings
        // become blank lines instead of being removed, so the line number in a failure still fits
        // the demo file.
        var withoutAnswer = lines.Select(line => line == "answer" ? "load" : line.StartsWith("grade ") ? "" : line);

        var failure = Record.Exception(() => Play(string.Join('\n', withoutAnswer)));

        Assert.True(failure is not null, $"{demo} also passes with the empty program.");
        // Only a command that observes the machine or the screen may cause the failure. One at
        // "expect" counts; a click that finds no button would prove nothing about the program.
        Assert.Matches(@"^script:\d+: (expect|until|hold|see|unseen) ", failure.Message);
        Assert.DoesNotContain("the application threw", failure.Message);
    }

    static void Play(string script)
    {
        using var player = NewPlayer();
        player.Play(script);
    }

    /// <summary>
    /// Shots are ignored here, so scripts that contain them can be played without inspecting or
    /// keeping pictures.
    /// </summary>
    static Player NewPlayer() => new() { OnShot = static (_, _) => { } };

    /// <summary>
    /// Test classes run side by side by default in xUnit, whereas the cases within one class take
    /// turns. Each lane therefore needs a class of its own and a number no other lane uses.
    /// </summary>
    public sealed class Lane0 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 0)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane1 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 1)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane2 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 2)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane3 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 3)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane4 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 4)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane5 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 5)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane6 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 6)]
        public void Scenario(string number) => Prove(number);
    }

    public sealed class Lane7 : ScenarioTests
    {
        [Theory, MemberData(nameof(InLane), 7)]
        public void Scenario(string number) => Prove(number);
    }
}
