namespace Ladrune.Plants.ButtonTester;

/// <summary>A position sensor: a zone that writes to "B:1" the number of the last of six marks that it has reached.</summary>
sealed class Memoria_105 : PlantPart
{
    public const int Marks = 6;

    /// <summary>The tag of mark k, 1 to 6.</summary>
    public static string Activador(int k) => ButtonTesterZones.Activadores[k - 1];

    /// <summary>The word keeps its value as the mark is left, and nothing clears it.</summary>
    protected override void OnZoneEnter(Node other)
    {
        for (var k = 1; k <= Marks; k++)
        {
            if (other.Tag == Activador(k))
                Memory.ModificarMemoria("B:1", k);
        }
    }
}
