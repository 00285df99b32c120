using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>
/// One page of the account menus: a line of explanation, the notice, and then its own controls. Its title is shown by the
/// card that holds the menus, as a dialog's title is.
/// </summary>
abstract class AccountPage : Column
{
    public const float ControlHeight = 40;

    protected AccountPage(CanvasManager canvas, Text title, Text explanation)
    {
        (Canvas, Gap, Active, Title) = (canvas, 12, false, title);
        Add(new Note(explanation) { Margin = new(0, 0, 0, 4) });
        Notice = Add(new Notice());
    }

    public Text Title { get; }

    public Notice Notice { get; }

    /// <summary>Where typing goes when the page opens.</summary>
    public virtual Field? FirstField => null;

    protected CanvasManager Canvas { get; }

    /// <summary>A button that waits while an attempt is under way.</summary>
    protected TextButton Choice(ButtonStyle style, string name, Text text, Action onClick) =>
        new(style, text, onClick) { Name = name, Height = ControlHeight, EnabledWhen = () => !Canvas.IsBusy };

    protected TextButton Submit(Text text, Action onClick)
    {
        var button = Choice(ButtonStyles.Primary, "submit", text, onClick);
        (button.IsDefault, button.Margin) = (true, new(0, 4, 0, 0));
        return button;
    }

    /// <summary>The way back on the left and another page on the right.</summary>
    protected Row Footer(Action back, TextButton? other = null)
    {
        var button = Choice(ButtonStyles.Quiet, "page-back", ("Volver", "Back"), back);
        (button.Icon, button.Padding) = (Icons.Back, (8, 0));
        var row = new Row { Children = { button, new Spacer() } };
        if (other is not null)
            row.Add(other);
        return row;
    }

    /// <summary>The way on as this computer's guest, offered while the class's server cannot be reached.</summary>
    protected TextButton GuestWhileUnreachable()
    {
        var guest = Choice(
            ButtonStyles.Soft, "guest-offline", ("Continuar como invitado en este equipo", "Carry on as a guest on this computer"), Canvas.Guest);
        (guest.Icon, guest.When) = (Icons.User, () => Notice.Shown is Outcome.ServerUnreachable or Outcome.WrongServer);
        return guest;
    }

    protected TextButton Link(string name, Text text, Action onClick)
    {
        var link = Choice(ButtonStyles.Link, name, text, onClick);
        (link.Height, link.Padding) = (32, (8, 0));
        return link;
    }

    /// <summary>The providers' buttons; a class's server takes no provider's word, so there they are not offered.</summary>
    protected Column Providers() => new()
    {
        When = () => World.Current.Find<Services.ClassStore>() is null,
        Gap = 12,
        Children =
        {
            new Row
            {
                Gap = 12,
                Children =
                {
                    new Divider { Grow = 1 },
                    new Note(("o continúa con", "or continue with")),
                    new Divider { Grow = 1 },
                },
            },
            new Grid(2)
            {
                Gap = 12,
                Children =
                {
                    Choice(ButtonStyles.Outlined, "google", "Google", () => Canvas.LoginWith(Platform.Google)),
                    Choice(ButtonStyles.Outlined, "apple", "Apple", () => Canvas.LoginWith(Platform.Apple)),
                },
            },
        },
    };
}
