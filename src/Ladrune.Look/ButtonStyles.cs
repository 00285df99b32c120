/*
 * Holds the colour sets that the buttons of this namespace hand to their base class. TextButton
 * also takes Chosen as the selected style of each button it builds, whatever style that button has
 * otherwise.
 */
namespace Ladrune.Look;

static class ButtonStyles
{
    public static readonly ButtonStyle Primary = new(Colors.Action, Color.White, Color.Black);
    public static readonly ButtonStyle Go = new(Colors.Power, Color.White, Color.Black);
    public static readonly ButtonStyle Danger = new(Colors.Stop, Color.White, Color.Black);
    public static readonly ButtonStyle Soft = new(Colors.ActionTint, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Plain = new(Colors.Page, Colors.Text, Colors.Muted);
    public static readonly ButtonStyle Outlined = new(Colors.Card, Colors.Text, Colors.Action, Colors.Line);
    /// <summary>
    /// Soft's three colours plus a fourth, so a selected Soft button differs from an unselected one
    /// only by that last colour.
    /// </summary>
    public static readonly ButtonStyle Chosen = new(Colors.ActionTint, Colors.Action, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Quiet = new(Color.Clear, Colors.Muted, Colors.Muted);
    public static readonly ButtonStyle Link = new(Color.Clear, Colors.Action, Colors.Action);
    public static readonly ButtonStyle Bar = new(Colors.BarControl, Color.White, Color.White);
    public static readonly ButtonStyle BarQuiet = new(Color.Clear, Color.White, Color.White);
}
