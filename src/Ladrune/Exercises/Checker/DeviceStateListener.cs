/*
 * Works as a timer polled by its Device: SwitchState starts it, UpdateDevice checks it and
 * RestartDevice clears it.
 */
namespace Ladrune.Exercises.Checker;

/// <summary>A second model that starts its animation, once per run, some time after its device enters a state.</summary>
sealed class DeviceStateListener(Animator listenerAnimator, DeviceState stateListened, float animationDelay)
{
    Deadline timeToStartListenerAnim;
    bool inAnimation;

    public DeviceState StateListened => stateListened;

    public string BaseAnim { get; init; } = "base";

    public string onListenedAnimTrigger { get; init; } = "on";

    /// <summary>
    /// Entering the state again before the animation has begun restarts the delay: with 2 seconds,
    /// entries at 0 and 1.5 start it at about 3.5. Leaving the state does not cancel it.
    /// </summary>
    public void StartTimer() => timeToStartListenerAnim = Deadline.In(animationDelay);

    public void AnimationTimer()
    {
        if (inAnimation || !timeToStartListenerAnim.HasPassed)
            return;
        listenerAnimator.SetTrigger(onListenedAnimTrigger);
        inAnimation = true;
    }

    public void ResetListener()
    {
        timeToStartListenerAnim = default;
        inAnimation = false;
        listenerAnimator.ResetTrigger(onListenedAnimTrigger);
        listenerAnimator.Play(BaseAnim);
    }
}
