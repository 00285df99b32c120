using System.Runtime.CompilerServices;
namespace Ladrune.Ladder.Cells;

/// <summary>A timer's elapsed time, which its accumulator shows in whole seconds.</summary>
sealed class TimerClock(LadderLabel preset, LadderLabel accumulator)
{
    double currentTime;

    /// <summary>A timer without a preset never finishes.</summary>
    public bool IsUp
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => preset.IsNumber && accumulator.Number >= preset.Number;
    }

    public void Advance(double seconds) => Set(currentTime + seconds);

    public void Set(double seconds)
    {
        currentTime = seconds;
        accumulator.Number = (float)Math.Floor(Math.Round(seconds, 3));
    }
}
