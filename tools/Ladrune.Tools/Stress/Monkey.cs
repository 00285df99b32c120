using Ladrune.Services;
using Ladrune.Tools.Play;

namespace Ladrune.Tools.Stress;

/// <summary>
/// Works the application at random, from its first screen on. With a player in lockstep, a seed repeats exactly.
/// </summary>
sealed class Monkey
{
    const int Remembered = 25;

    /// <summary>Every action's frame is composed, but drawing its pixels is too slow for more than a sample.</summary>
    const int ActionsPerDrawing = 250;

    readonly Player player;
    readonly int seed;
    readonly Random random;
    readonly Move[] lots;
    readonly Queue<string> latest = [];
    int done;

    /// <param name="mail">Where the application's mail goes, if it has been set up to send any.</param>
    public Monkey(Player player, int seed, MailSink? mail = null)
    {
        (this.player, this.seed, random) = (player, seed, new(seed));
        var hands = new Hands(player, random);
        Move[] moves =
            [.. hands.Moves, .. new Errands(player, random, hands, Reach, mail).Moves, .. new Upsets(player, random).Moves];
        lots = [.. moves.SelectMany(move => Enumerable.Repeat(move, move.Weight))];
        player.App.Start();
    }

    public Reach Reach { get; } = new();

    /// <exception cref="PlayException">An exception was thrown or logged. The message says how to repeat it.</exception>
    public void Act(int actions)
    {
        for (var end = done + actions; done < end;)
        {
            var (move, log) = (lots[random.Next(lots.Length)], player.World.Get<Log>());
            try
            {
                if (move.Make() is not { } made)
                    continue;
                Watch();
                if (log.LastError is { } logged)
                    throw new PlayException($"the application logged {logged}");
                Remember($"{move.Name} {made}");
            }
            catch (Exception e)
            {
                Remember($"{move.Name}, in which {(e is PlayException ? e.Message : e)}");
                throw new PlayException($"{string.Join('\n', latest)}\nTo repeat it: monkey --seed {seed} --actions {done}", e);
            }
        }
    }

    void Watch()
    {
        player.Step();
        player.Ui.Compose();
        if (done % ActionsPerDrawing == ActionsPerDrawing - 1)
            player.Ui.Capture();
        player.ThrowErrors();
        Reach.Note(player.World);
    }

    void Remember(string action)
    {
        latest.Enqueue($"{++done}: {action}");
        if (latest.Count > Remembered)
            latest.Dequeue();
    }
}

/// <param name="Weight">How often it is drawn, against the other moves.</param>
/// <param name="Make">Returns the details of what it did, or null if the screen gave it nothing to do.</param>
sealed record Move(string Name, int Weight, Func<string?> Make);
