/*
 * Tells whether a name is already in use for a stored value, and as what. IsTaken tries the exact
 * names, then the prefixes, then the songs' likes, and describes the first match; null means that
 * none matched. The comparisons are case-sensitive.
 */
using Ladrune.App.Music;

namespace Ladrune.Tools.Authoring;

/// <summary>The names under which Ladrune keeps values, in the learner's record or on the device.</summary>
static class StoredNames
{
    static readonly HashSet<string> Fixed =
    [
        "Volume", "LenguajeF", "Lenguaje", "Logueado", "Platform", "Correo", "Usuario", "Password", "Menu_Mode",
        "HasCooldown", "Tutorial", "Next_Reward_Index", "Reward_Claim_Datetime", "Ya_Recigio_Primer_Bonus",
        "FechaUltimaGeneracion", "RecompensaMisionesCompletadasReclamado", "ProgresoScrollAprendizaje", "First", "Visto2",
        "PermisoNotificaciones", "MyProgresH", "GameData_Diamantes",
        "CalificacionExperiencia", "Personaje", "Sesiones", "UsuarioInvitado", "AppReview", "OnboardingPrimeraVez",
        "FirstScene", "TimerCurrentTime", "TimerStartTime", "Vidas", "RecargaTerminada", "InicioRecarga", "Gemas",
        "UserID", "Codigo", "Cuenta", "Intentos", "Recuperaciones",
    ];

    /// <summary>
    /// The underscore keeps similar names apart: CalificacionMaxima_3 does not start with
    /// Calificacion_, and CalificacionExperiencia matches neither, so it needs its place in Fixed.
    /// </summary>
    static readonly string[] Prefixes =
        ["Quiz_", "Trofeo_", "Mission_", "Calificacion_", "CalificacionMaxima_", "Ejercicio_", "Elementos_Completados_", "Logros/"];

    /// <summary>What already goes by the name, or null when nothing does.</summary>
    public static string? IsTaken(string name)
    {
        if (Fixed.Contains(name))
            return "a stored setting";
        if (Prefixes.FirstOrDefault(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } prefix)
            return $"read as a stored \"{prefix}\" value";
        // The suffix is tested first so that other names skip the walk through the albums; the
        // part before it must be exactly a song's name.
        if (name.EndsWith("liked", StringComparison.Ordinal) && MusicAlbum.All.Any(album => album.musics.Any(song => name == song.Name + "liked")))
            return "a song's stored like";
        return null;
    }
}
