using Ladrune.Look;

namespace Ladrune.Plants.TilePress;

/// <summary>What both tabs of the tile press share: where things stand, and the scenery they draw alike.</summary>
static class PressLine
{
    public const int Index = 31;

    /// <summary>Stage units a second for each hertz of the belt.</summary>
    public const float Pace = 3;

    public const float BeltTop = -70;
    public const float BeltLeft = -430;
    public const float BeltRight = 120;
    public const float DieX = 210;
    public const float RamCap = 60;
    public const float RamStroke = 90;
    public const float PistonCap = 300;
    public const float PistonStroke = 110;
    public const float StackerX = -410;
    public const float DriveX = -170;
    public const float DriveY = 165;
    public const float PanelX = 400;
    public const float PanelY = 150;
    public const float TileWidth = 70;
    public const float TileHeight = 14;

    /// <summary>The push ends as a tile's leading edge comes onto the belt, just as it leaves the die's sensor.</summary>
    public const float PushEnd = BeltRight - 2;

    /// <summary>The press's ram, which points down from the crown.</summary>
    public static Cylinder Ram()
    {
        var ram = new Cylinder(RamStroke, bore: 56).At(DieX, RamCap);
        ram.Head.Add(new Slab(112, 22, Finish.Iron) { Y = -11 });
        return ram;
    }

    /// <summary>The push-out piston, which lies on the die and points left.</summary>
    public static Cylinder Piston()
    {
        var piston = new Cylinder(PistonStroke, bore: 30) { Rotation = -90 }.At(PistonCap, BeltTop + 9);
        return piston;
    }

    /// <summary>A state that moves a cylinder's rod at an even pace.</summary>
    public static Pose Stroke(Cylinder cylinder, float extension, float seconds) =>
        new Pose(seconds, Ease.Linear).Set(() => cylinder.Extension, value => cylinder.Extension = value, extension);

    public static Node Tile(Behaviour behaviour)
    {
        var shape = new Zone(TileWidth, TileHeight) { Offset = new(0, TileHeight / 2 - 1) };
        return new Node
        {
            Tag = TilePressZones.Azulejo,
            Children = { new Part(Index, "tile") },
            Behaviours = { shape, new Body(), behaviour },
        };
    }

    /// <summary>The workshop behind, the belt, the frame of the press and the stacker in front of the belt's end.</summary>
    public static void AddLine(PlantScene scene, Func<float> beltSpeed, Cylinder ram, Cylinder piston, Spawner tiles, Node[] inFront)
    {
        scene.Add(Backdrops.Workshop());
        scene.Add(Backdrops.Window(40, 192));
        scene.Add(new Part(Index, "drive").At(DriveX, DriveY));
        scene.Add(new Post(PanelX, Backdrops.Floor, PanelY - 20, 18));
        scene.Add(ram);
        scene.Add(new Part(Index, "press").At(DieX, BeltTop));
        scene.Add(new Belt(BeltLeft, BeltRight, BeltTop, beltSpeed));
        scene.Add(tiles);
        scene.Add(piston);
        foreach (var node in inFront)
            scene.Add(node);
        scene.Add(new Part(Index, "stacker").At(StackerX, BeltTop));
        scene.Add(new ControlBox(new PushButton(new(2), Colors.Power), new PushButton(new(3), Colors.Stop)).At(PanelX, PanelY));
    }
}
