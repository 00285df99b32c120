namespace Ladrune.Exercises.Checker;

/// <summary>A check list: output states that must all have been reported.</summary>
sealed class ExerciseScenario(params DeviceStateComparision[] checkList)
{
    /// <summary>A signal that the list mentions has left every entry checked.</summary>
    public Signal OnScenarioCompleted { get; } = new();

    /// <summary>Applies a signal to the first entry of its output. True if there is one, whether or not it matched.</summary>
    public bool TryToCheckElement(int deviceTag, DeviceState deviceState)
    {
        foreach (ref var entry in checkList.AsSpan())
        {
            if (entry.DeviceTag != deviceTag)
                continue;
            entry.Check = entry.DesiredState == deviceState;
            if (IsScenarioCompleted())
                OnScenarioCompleted.Raise();
            return true;
        }
        return false;
    }

    public bool IsScenarioCompleted() => Array.TrueForAll(checkList, entry => entry.Check);

    public void ResetCheckList()
    {
        foreach (ref var entry in checkList.AsSpan())
            entry.Check = false;
    }
}
