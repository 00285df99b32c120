/*
 * Seeds the player and the monkey alike, routes the application's mail to a local sink, and prints
 * the summary only if every action passes, since an exception from the monkey leaves the method.
 */
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Stress;

/// <summary>Lets a <see cref="Monkey"/> loose on a fresh data folder, and tells what it reached or what it broke.</summary>
static class MonkeyCommand
{
    public static int Run(Arguments arguments)
    {
        var seed = int.Parse(arguments.Option("--seed") ?? "1");
        var actions = int.Parse(arguments.Option("--actions") ?? "10000");
        var picture = arguments.Option("--shot");
        using var mail = new MailSink();
        using var player = new Player(
            seed: seed, systemLanguage: seed % 2 == 0 ? "es" : "en", lockstep: true, settings: mail.Settings);
        var monkey = new Monkey(player, seed, mail);
        try
        {
            monkey.Act(actions);
        }
        finally
        {
            // In the finally block, so that a failed run also leaves a picture of the screen it
            // stopped on.
            if (picture is not null)
                File.WriteAllBytes(picture, player.Ui.Capture());
        }
        Console.WriteLine($"Seed {seed}: {actions} actions without an exception.");
        Console.WriteLine(monkey.Reach);
        return 0;
    }
}
