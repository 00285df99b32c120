namespace Ladrune.Look;

/// <summary>A white, rounded column on the page.</summary>
class Card : Column
{
    public Card() => (Background, Border, Radius, Padding, Gap) = (Colors.Card, Colors.Line, Theme.CardRadius, 16, 12);
}

/// <summary>A thin line between the rows of a column.</summary>
sealed class Divider : Widget
{
    public Divider() => (Background, Height) = (Colors.Line, 1);
}
