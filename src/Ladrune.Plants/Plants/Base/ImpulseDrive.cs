namespace Ladrune.Plants;

/// <summary>A part that each impulse moves the other way: it is given two triggers in turn.</summary>
sealed class ImpulseDrive(Animator part, string first, string second)
{
    /// <summary>The last trigger given was the first of the two. A stop does not clear it.</summary>
    public bool IsSet { get; set; }

    public void Flip()
    {
        IsSet = !IsSet;
        part.SetTrigger(IsSet ? first : second);
    }
}
