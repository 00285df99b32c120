using Ladrune.Plc;

namespace Ladrune.Plants;

/// <summary>A sensor's yellow body, about 40 by 30, and its lamp. Alone, it shows an input that the plant works.</summary>
class SensorBody : Node
{
    public SensorBody(Func<bool> lit, float lampRadius = 6.5f)
    {
        Add(Part.FromKit("sensor"));
        Add(new Lamp(Lamp.Green, lampRadius, lit).At(0, 2));
    }
}

/// <summary>A sensor that works an input.</summary>
class Sensor : SensorBody
{
    /// <summary>A sensor for whatever the condition tells: a limit reached, a level, a door shut.</summary>
    public Sensor(InputNumber input, Func<bool> condition) : this(new InputLink(input, condition))
    {
    }

    Sensor(InputLink link) : base(() => link.IsOn) => Link = Attach(link);

    public InputLink Link { get; }
}

/// <summary>A sensor that looks down along a beam, or wherever its node is turned, and is on while a body breaks it.</summary>
sealed class BeamSensor : Sensor
{
    const float Lens = 18;

    /// <param name="sees">The tag of the bodies that it answers to.</param>
    /// <param name="zoneTag">What those bodies are told that they entered.</param>
    public BeamSensor(InputNumber input, float reach, string sees, string zoneTag = SensorZones.Beam)
        : this(input, reach, sees, zoneTag, new Zone(4, reach - Lens) { Offset = new(0, -(reach + Lens) / 2) })
    {
    }

    BeamSensor(InputNumber input, float reach, string sees, string zoneTag, Zone beam) : base(input, () => beam.Holds(sees))
    {
        Tag = zoneTag;
        Beam = Attach(beam);
        Insert(0, new Figure(painter =>
        {
            for (var y = Lens + 4; y < reach - 5; y += 11)
                painter.Line(new(0, -y), new(0, -y - 5), Lamp.Red.Fade(Link.IsOn ? 1 : 0.55f), 2.5f);
        }));
    }

    public Zone Beam { get; }
}

/// <summary>What a <see cref="BeamSensor"/>'s beam tells the bodies that break it, unless its plant gives another tag.</summary>
[ZoneNames]
static class SensorZones
{
    public const string Beam = "Trigger";
}
