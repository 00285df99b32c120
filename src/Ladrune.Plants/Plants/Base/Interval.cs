namespace Ladrune.Plants;

/// <summary>Fires each time that it has been given so many seconds. It keeps its count while it is given none.</summary>
sealed class Interval(float seconds)
{
    float counted;

    public bool Fires(float elapsed)
    {
        counted += elapsed;
        if (counted < seconds)
            return false;
        counted = 0;
        return true;
    }
}
