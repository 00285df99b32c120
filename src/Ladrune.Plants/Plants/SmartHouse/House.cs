/*
 * Assembles the house from pictures and fittings, and offers the fittings as properties for others
 * to move. It reads no input or output itself: casa animates the fittings from outputs, while
 * BlindsHouseScene sets the blind and the room lights directly.
 */
namespace Ladrune.Plants.SmartHouse;

/// <summary>A two-storey house cut open, with its garage and garden, wired to nothing.</summary>
sealed class House : Node
{
    public const int Index = 4;

    /// <summary>
    /// Heights grow upwards. The ground floor's rooms end at -160 + 145 = -15, which leaves 10 for
    /// the ceiling below the upper floor at -5.
    /// </summary>
    const float Ground = -160;
    const float Upstairs = -5;
    const float Storey = 145;

    public House()
    {
        Add(new Part(Index, "garden"));
        Add(new Part(Index, "rooms"));
        GarageDoor = Add(Fitting.Shutter(new(-440, Ground, 180, 106), Finish.White, seconds: 2));
        Blind = Add(Fitting.Shutter(new(82, 44, 88, 68), Finish.Wood, seconds: 1.5f));
        // The stairwell spans both storeys: its height is -5 + 145 + 160 = 300, from -160 up to
        // 140.
        Stairs = Add(Fitting.Room(new(-235, Ground, 155, Upstairs + Storey - Ground), lampX: -140));
        LivingRoom = Add(Fitting.Room(new(-70, Ground, 220, Storey), lampX: 40));
        Kitchen = Add(Fitting.Room(new(160, Ground, 195, Storey), lampX: 250));
        Bedroom = Add(Fitting.Room(new(-70, Upstairs, 260, Storey), lampX: 25));
        Bathroom = Add(Fitting.Room(new(200, Upstairs, 155, Storey), lampX: 285));
        Add(new Part(Index, "shell"));
        Lantern = Add(Fitting.Lantern().At(425, Ground - 12));
    }

    public Fitting LivingRoom { get; }

    public Fitting Kitchen { get; }

    public Fitting Bedroom { get; }

    public Fitting Bathroom { get; }

    public Fitting Stairs { get; }

    public Fitting Lantern { get; }

    public Fitting GarageDoor { get; }

    public Fitting Blind { get; }

    /// <summary>The panel of three switches on its stand by the garden path.</summary>
    public void AddControls()
    {
        Add(new Post(-195, -252, -230, width: 12));
        Add(new Post(-105, -252, -230, width: 12));
        Add(new SwitchPanel(3).At(-150, -202));
    }
}
