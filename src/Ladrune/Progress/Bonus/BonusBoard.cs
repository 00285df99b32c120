using Ladrune.Look;

namespace Ladrune.Progress.Bonus;

/// <summary>A card for each reward of a cycle: ticked once claimed, a button while it is ready, locked before.</summary>
sealed class BonusBoard : Grid
{
    /// <param name="position">What a card is called, before its number.</param>
    /// <param name="prize">The picture of what is paid.</param>
    public BonusBoard(IBonus bonus, IEnumerable<int> amounts, Text position, string prize) : base(amounts.Count())
    {
        (Gap, Height) = (8, 216);
        foreach (var (index, amount) in amounts.Index())
            Add(new Day(bonus, index, position + $" {index + 1}", amount, Art.Load(prize)));
    }

    sealed class Day : Column
    {
        /// <summary>A ready prize bobs only so long, since a window in which nothing moves is not redrawn.</summary>
        const double BobSeconds = 6;

        const double SecondsPerBob = 1.5;

        /// <summary>Where the pieces of a heap of one, two, three or five lie, back to front.</summary>
        static readonly Vector2[][] Heaps =
        [
            [new(0, 0)],
            [new(12, -6), new(-12, 6)],
            [new(-18, -8), new(18, -8), new(0, 8)],
            [new(-14, -16), new(14, -16), new(-24, 2), new(24, 2), new(0, 14)],
        ];

        readonly IBonus bonus;
        readonly int index;
        readonly Art prize;

        double readySince;

        public Day(IBonus bonus, int index, Text title, int amount, Art prize)
        {
            (this.bonus, this.index, this.prize) = (bonus, index, prize);
            (Padding, Gap, Radius) = ((8, 12), 4, Theme.CardRadius);
            var padlock = new Glyph(Icons.Lock) { Color = Colors.Wire };
            Children.Add(
            [
                new Note(title) { Font = Fonts.Strong, TextAlign = Align.Center },
                new Sketch(PaintHeap) { Grow = 1 },
                new Heading($"+{amount}") { TextAlign = Align.Center },
                new ClaimSpot("claim-bonus", padlock, () => IsReady, () => IsClaimed, bonus.OnClaimButtonClick),
            ]);
            Attach(new Hooks
            {
                Shown = _ => readySince = World.Current.Time,
                EveryFrame = () => readySince = IsReady ? readySince : World.Current.Time,
            });
        }

        bool IsClaimed => index < bonus.nextRewardIndex;

        bool IsReady => index == bonus.nextRewardIndex && bonus.isRewardReady;

        protected override void Refresh() => (Background, Border, BorderWidth) =
            IsReady ? (Colors.InputTint, Colors.Star, 2)
            : IsClaimed ? (Colors.PowerTint, Color.Clear, 0)
            : (Colors.Page, index == bonus.nextRewardIndex ? Colors.Track : Color.Clear, 2);

        void PaintHeap(Painter painter, Rect box)
        {
            var seconds = Math.Min(BobSeconds, World.Current.Time - readySince);
            var bob = 3 * (float)double.SinPi(2 * seconds / SecondsPerBob);
            foreach (var place in Heaps[Math.Min(index / 2, Heaps.Length - 1)])
                painter.Art(prize, Rect.Around(box.Center + place + new Vector2(0, bob), 44, 44));
        }
    }
}
