namespace Ladrune.Plants.Drivers;

/// <summary>What shows a plant with its versions: the room that their tabs take above the picture.</summary>
interface IPlantFrame
{
    float TabsHeight { get; }
}
