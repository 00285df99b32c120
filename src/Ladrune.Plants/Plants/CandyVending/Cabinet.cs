using Ladrune.Look;

namespace Ladrune.Plants.CandyVending;

/// <summary>
/// The candy machine's cabinet, which fills the stage: twelve slots in four rows behind a large glass on the left, the
/// panel on the right, and the tray below. Each slot wears its name on the shelf under it and leaves room above itself
/// for its callout, so that every label sits on its own slot.
/// </summary>
static class Cabinet
{
    public const int Index = 89;
    public const int Slots = 12;

    /// <summary>Where the panel's parts line up: the glass ends left of it.</summary>
    public const float PanelLeft = 42;

    public const float TrayFloor = -228;

    const float GlassX = -218;
    const float GlassY = 49;
    const float TopRow = 232;
    const float RowPitch = 115;
    const float ColumnPitch = 162;

    /// <summary>How far above a slot's middle its callout's label sits, clear of the row above with its name plates.</summary>
    const float LabelRise = 42;

    /// <summary>A slot's dot, on the top of its spiral.</summary>
    const float TargetRise = 10;

    /// <summary>The candies are drawn larger than their art, to fill the large slots.</summary>
    public const float CandyScale = 1.3f;

    /// <summary>Half the width of a candy as drawn, and of its body.</summary>
    public const float CandyHalf = 22 * CandyScale;

    public static readonly Color[] Wrappers = [Color.Hex(0xF0625A), Color.Hex(0x3DC476), Color.Hex(0x6D8BFF), Color.Hex(0xFB9B48)];

    /// <summary>"A1" to "D12": a row's letter and the slot's number.</summary>
    public static string NameOf(int slot) => $"{"ABCD"[slot / 3]}{slot + 1}";

    /// <summary>The middle of a slot's spiral, where its candies rest.</summary>
    public static Vector2 PositionOf(int slot) =>
        new(GlassX + (slot % 3 - 1) * ColumnPitch, TopRow - slot / 3 * RowPitch);

    /// <summary>A slot's callout: its dot on the spiral and its label right above it.</summary>
    public static ((float, float) Target, (float, float) Label) CalloutOf(int slot)
    {
        var at = PositionOf(slot);
        return ((at.X, at.Y + TargetRise), (at.X, at.Y + LabelRise));
    }

    /// <summary>The hall and the cabinet with its slots, each slot's spiral made by <paramref name="spiral"/>.</summary>
    public static void Build(PlantScene scene, Func<int, Node> spiral)
    {
        scene.Add(new Part(Index, "lobby"));
        scene.Add(new Part(Index, "cabinet"));
        for (var slot = 0; slot < Slots; slot++)
        {
            var at = PositionOf(slot);
            scene.Add(Candy(slot).At(at.X - CandyHalf, at.Y));
            scene.Add(Candy(slot).At(at.X + CandyHalf, at.Y));
            scene.Add(spiral(slot).At(at.X, at.Y));
            scene.Add(new Slab(58, 28, Finish.White, 5).At(at.X, at.Y - 28));
            scene.Add(new Caption(NameOf(slot)) { Font = new(24, Face.Bold), Color = Colors.Text }.At(at.X, at.Y - 28));
        }
    }

    /// <summary>A candy in its row's wrapper.</summary>
    public static Part Candy(int slot) => new(Index, "candy") { Tint = Wrappers[slot / 3], Scale = new(CandyScale) };

    /// <summary>The glass and the sill under it, drawn over the slots and whatever falls behind it.</summary>
    public static void Glaze(PlantScene scene)
    {
        scene.Add(new Part(Index, "glass").At(GlassX, GlassY));
        scene.Add(new Slab(496, 16, Finish.Red, 0).At(GlassX, GlassY - 223));
    }

    /// <summary>The tray's floor, on which a falling candy lands.</summary>
    public static Node Floor() => new Node { Tag = WorkPieceZones.Corte, Behaviours = { new Solid(484, 14) } }.At(GlassX, TrayFloor - 7);

    /// <summary>A slot's spiral, its loops shifted by a turn from 0 to 1.</summary>
    public static void PaintSpiral(Painter painter, float turn)
    {
        const int Loops = 8;
        for (var loop = 0; loop < Loops; loop++)
        {
            var x = (loop + turn - Loops / 2f) * 14;
            painter.Line(new(x - 6, -20), new(x + 6, 20), Color.Hex(0x96A3B4), 3);
        }
    }
}
