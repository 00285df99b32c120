/*
 * Lays out the aisles in a loop, wiring each one's button to the input and its beam to the output
 * of the same number. Nothing here joins a button to a lamp; that is left to the program.
 */
using Ladrune.Look;

namespace Ladrune.Plants.IndustrialLamps;

/// <summary>A dim warehouse of three aisles, each with a high-bay lamp and a button, and an off button by the door.</summary>
[Scenario(Index)]
sealed class IndustrialLampsScene : PlantScene
{
    const int Index = 7;
    const int Aisles = 3;
    const float AisleWidth = 252;
    const float Truss = 237;
    const float ButtonY = -60;
    const float OffButtonX = -338;
    const float OffButtonY = 20;

    static readonly Color Gloom = Color.Hex(0x939EBA);

    public IndustrialLampsScene()
    {
        Add(new Part(Index, "hall") { Tint = Gloom });
        Add(new Part(Index, "frame"));
        for (var aisle = 0; aisle < Aisles; aisle++)
        {
            var middle = MiddleOf(aisle);
            var column = middle - AisleWidth / 2;
            Add(new Part(Index, "lamp").At(middle, Truss));
            Add(new Part(Index, "beam") { When = Output(aisle) }.At(middle, Truss));
            Add(new ControlBox(new PushButton(new(aisle), Colors.Power)).At(column, ButtonY));

            Callout($"I:0.{aisle}", target: (column + 20, ButtonY - 20), label: (column + 60, -262));
            Callout($"O:0.{aisle}", target: (middle, 103), label: (middle, 60));
        }
        // Takes input 3, the first after the aisles' 0 to 2, so a fourth aisle would collide with
        // it.
        Add(new ControlBox(new PushButton(new(3), Colors.Stop)).At(OffButtonX, OffButtonY));
        Callout("I:0.3", target: (OffButtonX - 20, OffButtonY + 20), label: (-390, 130));
    }

    /// <summary>
    /// Gives -160, 92 and 344; the button columns stand half an aisle to the left, at -286, -34 and
    /// 218.
    /// </summary>
    static float MiddleOf(int aisle) => -160 + aisle * AisleWidth;
}
