namespace Ladrune.Exercises.Checker;

/// <summary>
/// One watched output, 1 ("O:0.0") to 16, and the model that it animates. Without time limits it is simply the link
/// from an output to a clip.
/// </summary>
sealed class Device(int deviceTag, Animator animator)
{
    Deadline nextOnTimeError;
    Deadline nextOffTimeError;
    Deadline nextTimeToFill;
    bool isFilled;

    public int Tag => deviceTag;

    public DeviceState CurrentState { get; private set; }

    public string animBaseState { get; init; } = "base";

    public string animOnTrigger { get; init; } = "on";

    public string animOffTrigger { get; init; } = "off";

    public string animErrorTrigger { get; init; } = "error";

    /// <summary>The seconds it may stay on; 0 for no limit.</summary>
    public float onTimeToError { get; init; }

    /// <summary>The seconds it may stay off; 0 for no limit.</summary>
    public float offTimeToError { get; init; }

    /// <summary>For a tank or a hopper, the seconds on that fill it.</summary>
    public float? fillingTime { get; init; }

    /// <summary>The state played when a full device is switched on again. The overflow does not fail the exercise.</summary>
    public string animFilledError { get; init; } = "overflow";

    public DeviceStateListener? deviceListener { get; init; }

    public Signal OnDeviceError { get; } = new();

    /// <summary>A device that is never switched on has been off since the run began, and no longer.</summary>
    public void BeginRun() => nextOffTimeError = Deadline.Limit(offTimeToError);

    public void SwitchState(DeviceState newState)
    {
        if (newState == CurrentState)
            return;
        if (newState == deviceListener?.StateListened)
            deviceListener.StartTimer();
        animator.ResetTrigger(TriggerOf(CurrentState));
        CurrentState = newState;
        switch (newState)
        {
            case DeviceState.Activated:
                SwitchOn();
                break;
            case DeviceState.Deactivated:
                SwitchOff();
                break;
            default:
                animator.SetTrigger(animErrorTrigger);
                OnDeviceError.Raise();
                break;
        }
    }

    public void UpdateDevice()
    {
        CheckTimeError();
        deviceListener?.AnimationTimer();
    }

    public void RestartDevice()
    {
        animator.ResetTriggers();
        animator.Play(animBaseState);
        deviceListener?.ResetListener();
        CurrentState = DeviceState.Deactivated;
        isFilled = false;
        nextTimeToFill = default;
    }

    void SwitchOn()
    {
        if (isFilled)
        {
            animator.ResetTrigger(animOnTrigger);
            animator.Play(animFilledError);
            CurrentState = DeviceState.Error;
            return;
        }
        animator.SetTrigger(animOnTrigger);
        nextOnTimeError = Deadline.Limit(onTimeToError);
        if (fillingTime is { } seconds)
            nextTimeToFill = Deadline.In(seconds);
    }

    void SwitchOff()
    {
        if (!isFilled)
            animator.SetTrigger(animOffTrigger);
        nextOffTimeError = fillingTime is null ? Deadline.Limit(offTimeToError) : default;
    }

    void CheckTimeError()
    {
        var on = CurrentState == DeviceState.Activated;
        var off = CurrentState == DeviceState.Deactivated;
        if (on && nextOnTimeError.HasPassed || off && nextOffTimeError.HasPassed)
            SwitchState(DeviceState.Error);
        else if (on && nextTimeToFill.HasPassed)
            isFilled = true;
    }

    string TriggerOf(DeviceState state) => state switch
    {
        DeviceState.Activated => animOnTrigger,
        DeviceState.Deactivated => animOffTrigger,
        _ => animErrorTrigger,
    };
}
