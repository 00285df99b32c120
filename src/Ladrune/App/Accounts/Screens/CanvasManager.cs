using Ladrune.Look;

namespace Ladrune.App.Accounts.Screens;

/// <summary>The account menus, one page at a time, as both the sign-in screen and a guest's account panel show them.</summary>
sealed class CanvasManager : Stack
{
    /// <summary>How wide the card or dialog around the menus is.</summary>
    public const float FormWidth = 448;

    readonly Action<Outcome> entered;
    readonly ChoicePage choice;
    readonly SignInPage login;
    readonly RegistrationPage registration;
    readonly RecoveryPage recovery;
    readonly NewPasswordPage newPassword;
    readonly WaitingPage browser;
    readonly WaitingPage resuming;
    AccountPage page;
    CancellationTokenSource? browsing;

    /// <param name="entered">Called once somebody is in; the menus take no more input after that.</param>
    public CanvasManager(Action<Outcome> entered)
    {
        this.entered = entered;
        page = choice = Add(new ChoicePage(this, asGuest: DBController.instance.Invitado == 1) { Active = true });
        login = Add(new SignInPage(this));
        registration = Add(new RegistrationPage(this));
        recovery = Add(new RecoveryPage(this));
        newPassword = Add(new NewPasswordPage(this, recovery));
        browser = Add(new WaitingPage(
            this,
            ("Sigue en el navegador", "Continue in the browser"),
            ("Inicia sesión en la página que se abrió y vuelve aquí.", "Sign in on the page that opened, then come back."),
            StopBrowsing));
        resuming = Add(new WaitingPage(
            this, ("Hola de nuevo", "Welcome back"), ("Recuperando tu progreso…", "Fetching your progress…")));
        Attach(new Hooks { Hidden = StopBrowsing });
    }

    public bool IsBusy { get; private set; }

    /// <summary>The title of the page on show, for the card or dialog around the menus.</summary>
    public Text Title => page.Title;

    /// <summary>
    /// The menus on a card titled by their page, as the sign-in screen shows them: the same card, padding and heading as the
    /// account dialog's, so that both read as one form.
    /// </summary>
    public static Card OnCard(CanvasManager menus) => new()
    {
        Width = FormWidth,
        Padding = new(24, 16, 24, 24),
        Children =
        {
            new Row { MinHeight = Theme.ControlHeight, Children = { new Heading(default) { Source = () => menus.Title } } },
            new Column { Gap = 16, Children = { menus } },
        },
    };

    public void Go_ToChoice() => Show(choice);

    public void Go_ToRegister() => Show(registration);

    public void Go_ToLogin()
    {
        Show(login);
        DBController.instance.Events(DBController.Eventos.inicio_login);
    }

    public void OpenPasswordMenu()
    {
        Show(recovery);
        DBController.instance.Events(DBController.Eventos.inicio_registro);
    }

    public void Guest()
    {
        IsBusy = true;

        // An account that could not be resumed must not leave its token behind.
        if (Authenticator.Instance.RememberedCorreo != "")
            Authenticator.Instance.SignOut();
        DBController.instance.Invitado_Login();
        DBController.instance.Events(DBController.Eventos.acceso_invitado);
        entered(Outcome.SignedIn);
    }

    /// <summary>Resumes the remembered user; failing that, shows the sign-in menu and why.</summary>
    public void AutoLogin()
    {
        Show(resuming);
        World.Current.Run(Follow(Authenticator.Instance.AutoLogin(), login));
    }

    public void LoginWith(Platform platform)
    {
        var from = page;
        browsing = new();
        Show(browser);
        World.Current.Run(Follow(World.Current.Get<ProviderSignIn>().Login(platform, browsing.Token), from));
    }

    /// <summary>Holds the menus until the attempt ends, then tells how it went and moves on.</summary>
    public void Attempt(Task<Outcome> attempt) => World.Current.Run(Follow(attempt, page));

    async Task Follow(Task<Outcome> attempt, AccountPage onFailure)
    {
        page.Notice.Show(null);
        IsBusy = true;
        Outcome outcome;
        try
        {
            outcome = await attempt;
        }
        finally
        {
            IsBusy = false;
        }

        if (outcome is Outcome.SignedIn or Outcome.Registered)
        {
            IsBusy = true;
            page.Notice.Show(outcome);
            entered(outcome);
        }
        else if (outcome == Outcome.PasswordChanged)
        {
            login.Who = recovery.SentTo;
            Show(login, outcome);
        }
        else
        {
            Show(outcome == Outcome.CodeSent ? newPassword : onFailure, outcome);
        }
    }

    void Show(AccountPage next, Outcome? notice = null)
    {
        next.Notice.Show(notice);
        if (next == page)
            return;
        page.Active = false;
        page = next;
        page.Active = true;
        page.FirstField?.Input.Focus();
    }

    void StopBrowsing() => browsing?.Cancel();
}
