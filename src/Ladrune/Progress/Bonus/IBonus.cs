namespace Ladrune.Progress.Bonus;

/// <summary>A cycle of rewards that are claimed one after another, as a <see cref="BonusBoard"/> shows it.</summary>
interface IBonus
{
    /// <summary>The position of the next reward, from 0.</summary>
    int nextRewardIndex { get; }

    bool isRewardReady { get; }

    /// <summary>Claims the next reward, if it is ready.</summary>
    void OnClaimButtonClick();
}
