/*
 * Builds sixteen doors and hands their animators to the plant in the same order, so that index k
 * stands for output k, locker k + 1 and place k alike. A card swipe only sets a flag in the plant;
 * its next update draws the locker, which the readout then shows.
 */
namespace Ladrune.Plants.Lockers;

/// <summary>A club's locker bank: two columns of eight lockers either side of the card terminal.</summary>
[Scenario(Index)]
sealed class LockersScene : PlantScene
{
    public const int Index = 76;

    const float ColumnX = 165;
    const float TopY = 200;
    const float Pitch = 56;
    const float ScreenY = 168;
    const float ReaderY = -10;

    readonly Lockers10 lockers;

    public LockersScene()
    {
        Add(new Part(Index, "hall"));
        Add(new Part(Index, "cabinet"));
        // The list must be built here: a lazy query would make new doors on each pass, and the
        // plant would animate others than those added.
        var doors = Enumerable.Range(0, Lockers10.Count).Select(k => new LockerDoor(k + 1, States(k)).At(Place(k).X, Place(k).Y)).ToList();
        foreach (var door in doors)
            Add(door);
        lockers = Attach(new Lockers10([.. doors.Select(door => door.Animator)]));

        Add(new Caption(("CASILLERO", "LOCKER")) { Font = new(24, Face.Bold), Color = Color.White }.At(0, ScreenY + 46));
        Add(new Readout(110, () => lockers.Asignado == 0 ? "--" : $"{lockers.Asignado:00}").At(0, ScreenY));
        Add(new MemberCard(lockers.Pasar_Targeta).At(0, ReaderY + 80));
        Add(new Part(Index, "reader").At(0, ReaderY));

        for (var k = 0; k < Lockers10.Count; k++)
        {
            // Output 9, for example, is locker 10, second in the right column at (165, 144).
            var (x, y) = Place(k);
            var left = x < 0;
            Callout($"O:0.{k}", target: (left ? x - 60 : x + 60, y), label: (left ? -368 : 368, y));
        }
        Callout("B:0", target: (55, ScreenY), label: (130, 272));
        Callout("I:0.0", target: (0, ReaderY - 70), label: (0, -272));
    }

    /// <summary>Lockers 1 to 8 are the left column from the top, 9 to 16 the right.</summary>
    static (float X, float Y) Place(int k) => (k < 8 ? -ColumnX : ColumnX, TopY - Pitch * (k % 8));

    /// <summary>
    /// Index 7 is locker 8; these names must match the states that Lockers10 plays.
    /// </summary>
    static (string, string) States(int k) => k == 7 ? ("abierto", "cerrado") : ("abrir", "base");
}
