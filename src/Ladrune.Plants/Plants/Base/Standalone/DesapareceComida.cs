namespace Ladrune.Plants.Standalone;

/// <summary>A portion of feed: it travels with the claw that reaches it, and goes two seconds after it meets the floor.</summary>
sealed class DesapareceComida(Node objetoPadre_Garra1) : Behaviour
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != FeedZones.Claw)
            return;
        Node.Reparent(objetoPadre_Garra1);

        // Friction would drag it along a second time, and off the claw.
        Node.Find<Body>()?.LockX = true;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == BeltZones.Surface)
            Node.Destroy(afterSeconds: 2);
    }
}

/// <summary>The claw that a portion of feed rides on, see <see cref="DesapareceComida"/>.</summary>
[ZoneNames]
static class FeedZones
{
    public const string Claw = "Activador1";
}
