/*
 * Draws a pool from an IPool that a derived scene creates, passes in and attaches. Pipes, lamps,
 * pour and readout poll the pool through delegates, while Follow moves the cover and the ball
 * every frame. Surface turns the level into a stage height that the water, ball and pour share, so
 * they move together.
 */
namespace Ladrune.Plants.SwimmingPool;

/// <summary>A pool in section, with its plant room beside it and a glazed cover that lifts between two masts.</summary>
abstract class PoolScene : PlantScene
{
    protected const int Index = 12;
    protected const float PanelX = 370;

    const float Left = -329;
    const float Right = 199;
    const float Bottom = -239;
    const float Coping = -44;
    const float Depth = 187;

    readonly IPool pool;

    protected PoolScene(string setting, IPool pool)
    {
        // Set first, because Follow runs inside this constructor and reads Surface, which uses the
        // field.
        this.pool = pool;
        var cover = new Part(Index, "cover").At((Left + Right) / 2, Coping);
        var ball = new Part(Index, "ball") { X = -62 };
        Func<bool> pumping = () => pool.estaLlenandose;

        Add(new Part(Index, setting));
        Add(new Part(Index, "basin"));
        // The pour shows only while the surface is below -92, up to about level 82.5: -239 + 187 *
        // 82.5 / 105 = -92.07.
        Add(new Pour(pumping, () => Surface) { When = () => Surface < -92 }.At(182, -80));
        Add(ball);
        Add(new Figure(PaintWater));
        Add(new Pipe(pumping, new(490, -104), new(356, -104), new(330, -146)));
        Add(new Pipe(pumping, new(310, -158), new(268, -158), new(268, -86), new(198, -86)));
        // An open drain on an empty pool shows no flow here, though its lamp stays lit.
        Add(new Pipe(() => pool.IsDraining && pool.Level > 0, new(146, -248), new(146, -272), new(490, -272)));
        Add(new Part(Index, "machinery"));
        Add(new Impeller(pumping).At(322, -158));
        Add(new Lamp(Lamp.Green, 7, pumping).At(414, -152));
        Add(new Lamp(Lamp.Green, 8, () => pool.IsDraining).At(380, -235));
        Add(new Lamp(Lamp.Blue, 7, () => pool.Level > 0).At(245, -219));
        Add(cover);
        Add(new Motor(() => pool.cubierta.estaSubiendo).At(239, 197));
        Add(new Slab(164, 170, Finish.White, 9).At(PanelX, 75));
        Add(new Selector(new(0)).At(PanelX - 36, 22));
        Add(new Selector(new(1)).At(PanelX + 36, 22));
        Add(new Readout(140, () => MathF.Floor(pool.Level), unit: " %").At(PanelX, 128));
        Attach(new Hooks { EveryFrame = Follow });
        Follow();

        Callout("I:0.0", target: (PanelX - 54, 24), label: (110, 72));
        Callout("I:0.1", target: (PanelX + 44, 4), label: (395, -70));
        Callout("O:0.0", target: (300, -168), label: (70, -130));
        Callout("O:0.1", target: (214, 197), label: (90, 235));
        Callout("O:0.2", target: (364, -272), label: (170, -274));

        void Follow()
        {
            cover.Y = Coping + pool.cubierta.Lift;
            // The ball rests at -215 until the surface passes -225, near level 7.9, then rides 10
            // above it.
            ball.Y = Math.Max(Bottom + 24, Surface + 10);
            ball.Rotation = pool.Level * 3;
        }
    }

    /// <summary>
    /// Level 0 gives -239 and level 105 gives -52, which is 8 under the coping.
    /// </summary>
    float Surface => Bottom + Depth * pool.Level / piscina.Brim;

    /// <summary>Places the callout of the word that carries the level.</summary>
    protected void LevelCallout(string tag) => Callout(tag, target: (230, -214), label: (80, -200));

    void PaintWater(Painter painter)
    {
        if (pool.Level <= 0)
            return;
        painter.Fill(new(Left, Bottom, Right - Left, Surface - Bottom), Color.Hex(0x1E9BE8).Fade(0.6f));
        painter.Fill(new(Left, Surface - 2, Right - Left, 4), Color.White.Fade(0.7f));
    }
}
