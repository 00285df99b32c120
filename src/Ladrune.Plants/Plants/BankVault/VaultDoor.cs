using Ladrune.Look;

namespace Ladrune.Plants.BankVault;

/// <summary>A round door on its hinge. It first spins its wheel to draw the bolts, then swings out towards the viewer.</summary>
sealed class VaultDoor : Node
{
    /// <summary>From the hinge to the middle of the door.</summary>
    public const float Reach = 205;

    const float Radius = 172;
    const float Thickness = 58;
    const float Unbolting = 0.35f;
    const float WidestAngle = 1.27f;

    readonly Node face = new();
    readonly Part bolts = new Part(BankVaultScene.Index, "bolts").At(Reach, 0);
    readonly Part wheel = new Part(BankVaultScene.Index, "wheel").At(Reach, 0);
    float angle;

    public VaultDoor()
    {
        Add(face);
        face.Add(new Part(BankVaultScene.Index, "door").At(Reach, 0));
        face.Add(bolts);
        face.Add(wheel);
        Animator = Attach(new Animator("base") { ["base"] = To(0), ["abre"] = To(1) });
    }

    public Animator Animator { get; }

    /// <summary>From 0, shut and bolted, to 1.</summary>
    public float Opening
    {
        get;
        private set
        {
            field = value;
            var unbolted = Math.Min(1, value / Unbolting);
            angle = Math.Max(0, value - Unbolting) / (1 - Unbolting) * WidestAngle;
            wheel.Rotation = 180 * unbolted;
            bolts.Scale = new(1 - 0.14f * unbolted);
            face.Scale = new(MathF.Cos(angle), 1);
        }
    }

    /// <summary>The door's edge, which comes into view as it turns.</summary>
    protected override void Paint(Painter painter)
    {
        var (sin, cos) = MathF.SinCos(angle);
        for (var layer = 4; layer > 0; layer--)
        {
            var radius = Radius - 3 * layer;
            var ring = Rect.Around(new(Reach * cos + Thickness * sin * layer / 4, 0), 2 * radius * cos, 2 * radius);
            painter.Oval(ring, Color.Hex(layer % 2 == 0 ? 0x96A3B4u : 0xC9D2DDu));
            painter.Oval(ring, Colors.Outline, 2);
        }
    }

    Pose To(float opening) => new Pose(2.4f).Set(() => Opening, value => Opening = value, opening);
}
