using Ladrune.Look;

namespace Ladrune.Progress.Bonus;

/// <summary>The diamonds on the top bar. It opens the bonus, and carries a badge while a reward is ready.</summary>
sealed class BonusButton : Button
{
    static readonly Icon Gift = new("M3 8h18v4H3zM5 12v9h14v-9M12 8v13M12 8C6 8 6 3 8.5 3S12 6 12 8c0-2 1-5 3.5-5S18 8 12 8");

    public BonusButton() : base(ButtonStyles.Bar)
    {
        var bonus = BonusDiarioV2.Instance;
        (Name, Height, OnClick) = ("bonus", Theme.ControlHeight, () => new ControladorTienda(bonus).Open());
        Add(new Row
        {
            Gap = 12,
            Padding = (12, 0),
            Children = { new Purse(Color.White), new Glyph(Gift, 18) { Color = Colors.BarMuted } },
        });
        Add(new Badge(() => bonus.isRewardReady) { Name = "bonus-ready" });
    }
}
