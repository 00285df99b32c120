namespace Ladrune.Tools.Play;

/// <summary>The commands that any screen answers to.</summary>
static class GeneralCommands
{
    [Command("start")]
    static void Start(Player player)
    {
        player.App.Start();
        player.Step();
    }

    [Command("restart")]
    static void Restart(Player player) => player.Restart();

    [Command("wait")]
    static void Wait(Player player, double seconds) => player.Wait(seconds);

    /// <summary>What lies in a scroller is first wheeled into view, as a learner would.</summary>
    [Command("click")]
    static void Click(Player player, Target target)
    {
        target.ScrollIntoView(player);
        player.Click(target.Locate(player));
    }

    [Command("hover")]
    static void Hover(Player player, Target target) => player.Ui.Pointer.Move(target.Locate(player));

    [Command("drag")]
    static void Drag(Player player, Target from, Target to) => player.Drag(from.Locate(player), to.Locate(player));

    /// <summary>Scrolls the target into view.</summary>
    [Command("reveal")]
    static void Reveal(Player player, Target target)
    {
        var widget = target.Find(player);
        widget.Parent?.Closest<ScrollView>()?.Reveal(widget);
    }

    /// <summary>Turns the wheel where the pointer is; positive notches scroll down.</summary>
    [Command("wheel")]
    static void Wheel(Player player, float notches) => player.Ui.Pointer.Wheel(notches);

    [Command("type")]
    static void Type(Player player, string text)
    {
        if (player.Ui.Keyboard.Focused is not TextInput)
            throw new PlayException("no text input has the focus");
        foreach (var letter in text.EnumerateRunes())
            player.Ui.Keyboard.Type(letter.ToString());
        player.Step();
    }

    [Command("key")]
    static void Press(Player player, Key key)
    {
        player.Ui.Keyboard.Press(key);
        player.Step();
    }

    /// <summary>With a time, the text may take that long to appear.</summary>
    [Command("see")]
    static void See(Player player, string text, double seconds = 0)
    {
        if (!player.Until(() => player.Sees(text), seconds))
        {
            var shown = player.ShownTexts().Select(t => t.Text).Distinct().TakeLast(40);
            throw new PlayException($"it is not shown; these are: {string.Join(" | ", shown)}");
        }
    }

    /// <summary>The target is in view and not covered; a rehearsal has its look checked in the real window.</summary>
    [Command("look")]
    static void Look(Player player, Target target) => target.Locate(player);

    [Command("unseen")]
    static void Unseen(Player player, string text)
    {
        if (player.Sees(text))
            throw new PlayException("it is shown");
    }

    [Command("shot")]
    static void Shot(Player player, string file) => player.OnShot(player, file);

    /// <summary>Gives the window another size, in pixels.</summary>
    [Command("window")]
    static void Window(Player player, int width, int height) => player.Ui.Resize(width, height);

    /// <summary>Shows the texts in "Spanish" or "English" without storing the choice.</summary>
    [Command("language")]
    static void Speak(Player player, Language language) => player.World.Language = language;
}
