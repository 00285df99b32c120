using Ladrune.Tools.Play;
using SkiaSharp;

namespace Ladrune.Tests.Engine;

public sealed class RedrawTests
{
    /// <summary>
    /// Turning fans and a turning wheel, lamps and figures on thirty rungs, a dialog that opens over it all and closes,
    /// and frames that are skipped between two drawings.
    /// </summary>
    [Theory]
    [InlineData(1, "click plant-I:0.0|wait 0.5|click plant-I:0.1|click plant-I:0.2")]
    [InlineData(2, "click plant-I:0.0|wait 1|click \"Instructions\"|wait 0.3|key Escape|wait 0.3")]
    public void Drawing_over_the_frame_before_paints_what_drawing_it_whole_paints(int scenario, string actions)
    {
        using var player = new Player();
        player.Play($"scenario {scenario}\nanswer\nrun");
        var info = new SKImageInfo((int)Ui.DesignSize.X, (int)Ui.DesignSize.Y);
        using var kept = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        using var over = new Renderer();
        using var afresh = new Renderer();

        foreach (var action in actions.Split('|').SelectMany(action => Enumerable.Repeat("step", 6).Prepend(action)))
        {
            if (action == "step")
                player.Step();
            else
                player.Play(action);
            player.Ui.Compose();
            over.Redraw(player.Ui.Picture, kept.Canvas, player.Ui.Scale);
            whole.Canvas.Clear();
            afresh.Draw(player.Ui.Picture, whole.Canvas, player.Ui.Scale);
            using var drawnOver = kept.PeekPixels();
            using var drawnWhole = whole.PeekPixels();
            Assert.True(Alike(drawnOver.GetPixelSpan(), drawnWhole.GetPixelSpan()), $"after {action}");
        }
    }

    /// <summary>Where a clip meets a shape, its smoothing may differ by a few shades of 255: no one can see that.</summary>
    static bool Alike(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        for (var i = 0; i < one.Length; i++)
        {
            if (Math.Abs(one[i] - other[i]) > 4)
                return false;
        }
        return true;
    }
}
