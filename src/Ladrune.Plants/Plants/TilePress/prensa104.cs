namespace Ladrune.Plants.TilePress;

/// <summary>The press's flag: up while the ram stands at the bottom of its stroke, where a tile is formed in the die.</summary>
/// <param name="formado">How far down the ram is, from 0 at the top to 1 at the bottom.</param>
sealed class prensa104(Func<float> formado) : Behaviour
{
    /// <summary>The share of the stroke past which the ram has pressed the clay into a tile.</summary>
    public const float Bottom = 0.98f;

    public bool crear_azulejo { get; private set; }

    public override Phase Phase => Phase.Animation;

    protected override void Update() => crear_azulejo = formado() >= Bottom;
}
