namespace Ladrune.Plants.Standalone;

/// <summary>A portion of feed: it travels with the claw that reaches it, and goes two seconds after it meets the floor.</summary>
sealed class DesapareceComida(Node objetoPadre_Garra1) : Behaviour
{
    protected override void OnZoneEnter(Node other)
    {
        if (other.Tag != "Activador1")
            return;
        Node.Reparent(objetoPadre_Garra1);

        // Friction would drag it along a second time, and off the claw.
        Node.Find<Body>()?.LockX = true;
    }

    protected override void OnContactBegin(Node other)
    {
        if (other.Tag == "Suelo")
            Node.Destroy(afterSeconds: 2);
    }
}
