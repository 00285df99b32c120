namespace Ladrune.App.Themes;

/// <summary>Starts a screen that exists in both looks in the one that fits the theme flag.</summary>
sealed class Login_Menu_Mode(Node canvas_white, Node canvas_black) : Behaviour
{
    protected override void Start() => new BlackWhite(canvas_white, canvas_black).ApearElement();
}
