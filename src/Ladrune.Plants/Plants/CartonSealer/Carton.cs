/*
 * Draws a carton from a body, a back, two flaps, a gable and a seam, whose pose depends on two
 * independent settings. Fold swings and scales the top, and Seal shows or hides the seam. The
 * constructor calls both, and the sealing scene's clips set them again for the carton in the
 * station.
 */
namespace Ladrune.Plants.CartonSealer;

/// <summary>A gable-top milk carton that stands on its node.</summary>
sealed class Carton : Node
{
    const float Shoulder = 130;
    const float HalfWidth = 42;
    const float FoldedAngle = 46;

    readonly Part back = new(CartonSealerScene.Index, "carton-back");
    readonly Part leftFlap = new Part(CartonSealerScene.Index, "carton-flap").At(-HalfWidth, Shoulder);
    readonly Part rightFlap = new Part(CartonSealerScene.Index, "carton-flap").At(HalfWidth, Shoulder);
    readonly Part gable = new Part(CartonSealerScene.Index, "carton-gable").At(0, Shoulder);
    readonly Part seam = new Part(CartonSealerScene.Index, "carton-seam").At(0, Shoulder);

    public Carton(bool isSealed)
    {
        Add(back.At(0, Shoulder));
        Add(new Part(CartonSealerScene.Index, "carton"));
        Add(gable);
        Add(leftFlap);
        Add(rightFlap);
        Add(seam);
        Fold(isSealed ? 1 : 0);
        Seal(isSealed);
    }

    /// <summary>From 0, wide open, to 1.</summary>
    public void Fold(float amount)
    {
        (leftFlap.Rotation, rightFlap.Rotation) = (-amount * FoldedAngle, amount * FoldedAngle);
        // The back narrows as the gable rises, with 0.01 keeping either scale above zero: at 0.25
        // the back is 0.75 wide and 0.925 high, and the gable 0.25 high.
        back.Scale = new(Math.Max(0.01f, 1 - amount), 1 - 0.3f * amount);
        gable.Scale = new(1, Math.Max(0.01f, amount));
    }

    public void Seal(bool isSealed) => seam.Active = isSealed;
}
