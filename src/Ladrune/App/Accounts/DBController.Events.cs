namespace Ladrune.App.Accounts;

// The analytics dispatcher.
sealed partial class DBController
{
    /// <summary>What each value sends, in order. The names are those that reports already count, spelling included.</summary>
    static readonly Dictionary<Eventos, Report[]> Reports = new()
    {
        [Eventos.board_init] = [new("onboarding_inicio")],
        [Eventos.board_finit] = [new("onboarding_final")],
        [Eventos.idioma_ESP] = [new("idioma_es"), new("Idioma", "ES")],
        [Eventos.idioma_EN] = [new("idioma_en"), new("Idioma", "EN")],
        [Eventos.idioma_PO] = [new("idioma_po"), new("Idioma", "PO")],
        [Eventos.inicio_registro] = [new("inicio_registro")],
        [Eventos.sign_up] = [new("sign_up_register")],
        [Eventos.inicio_login] = [new("inicio_login")],
        [Eventos.login] = [new("login_succes")],
        [Eventos.acceso_invitado] = [new("acceso_invitado")],
        [Eventos.inicio_tutorial] = [new("inicio_tutorial")],
        [Eventos.final_tutorial] = [new("final_tutorial")],
        [Eventos.saltar_tutorial] = [new("saltar_tutorial")],
        [Eventos.inicio] = [new("inicio")],
        [Eventos.ajustes] = [new("inicio", "ajustes")],
        [Eventos.botones_inicio] = [new("inicio", "botones_inicio")],
        [Eventos.iniciar_programacion] = [new("iniciar_programacion")],
        [Eventos.modo_visualizacion_prog] = [new("modo_visualizacionLibre")],
        [Eventos.botones_programacion_prog] = [new("botones_programacion")],
        [Eventos.escenario_programacion_prog] = [new("escenario_programacion")],
        [Eventos.guardar_programacion] = [new("guardar_programacion", "guardar_programacion")],
        [Eventos.idioma] = [new("Idioma", "idioma")],
        [Eventos.comenzar_btn] = [new("final_tutorial", "boton_comenzar")],
        [Eventos.modo_visualizacion_reto] = [new("modo_visualizacionReto")],
    };

    readonly Signal registered = new();
    readonly Signal loggedIn = new();
    readonly Signal userLogged = new();

    /// <summary>The things users do that are reported.</summary>
    public enum Eventos
    {
        board_init = 1,
        board_finit,
        idioma_ESP,
        idioma_EN,
        idioma_PO,
        inicio_registro,
        sign_up,
        inicio_login,
        login,
        acceso_invitado,
        inicio_tutorial,
        final_tutorial,
        saltar_tutorial,
        inicio,
        ajustes,
        botones_inicio,
        iniciar_programacion,
        modo_visualizacion_prog,
        botones_programacion_prog,
        escenario_programacion_prog,
        guardar_programacion,
        idioma = 23,
        comenzar_btn,
        modo_visualizacion_reto,
    }

    public static Signal OnRegister => instance.registered;

    public static Signal OnLogin => instance.loggedIn;

    /// <summary>Follows both <see cref="OnRegister"/> and <see cref="OnLogin"/>.</summary>
    public static Signal OnUserLogged => instance.userLogged;

    /// <summary>Reports the event at the next frame. A registration or a sign-in also raises its signals, at once.</summary>
    public void Events(Eventos ev)
    {
        log.Debug($"Evento: {ev}");
        foreach (var report in Reports.GetValueOrDefault(ev, []))
            World.Current.Post(() => Send(report));
        if (ev is not (Eventos.sign_up or Eventos.login))
            return;
        (ev == Eventos.sign_up ? registered : loggedIn).Raise();
        userLogged.Raise();
    }

    void Send(Report report)
    {
        if (report.Label is { } label)
            analytics.LogEvent(report.Name, label, label);
        else
            analytics.LogEvent(report.Name, report.Name, 1);
    }

    /// <summary>A label is both the parameter and its value; without one, the parameter is the name and counts 1.</summary>
    readonly record struct Report(string Name, string? Label = null);
}
