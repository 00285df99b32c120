using Ladrune.Services;

namespace Ladrune.Ladder.Standalone.Instructions;

/// <summary>A move by itself. It keeps writing its source into a timer's display while that timer is its destination.</summary>
/// <param name="Tags">The timer's name.</param>
/// <param name="Acc">Its display.</param>
sealed class Move(LadderLabel Tags, LadderLabel Acc) : Behaviour
{
    public static readonly IReadOnlyList<string> Destinations = ["T:1", "T:2", "T:3"];

    readonly Log log = World.Get<Log>();

    public LadderLabel Source { get; } = new("0");

    /// <summary>The name of the destination.</summary>
    public LadderLabel DestTxt { get; } = new();

    /// <summary>What the display showed before the last write.</summary>
    public LadderLabel Dest2 { get; } = new("0");

    public void HandleInputData(int option) => DestTxt.Text = Destinations.ElementAtOrDefault(option) ?? DestTxt.Text;

    protected override void Update()
    {
        if (DestTxt.Text != Tags.Text)
            return;
        (Dest2.Text, Acc.Text) = (Acc.Text, Source.Text);
        log.Debug($"Tags Iguales");
    }
}
