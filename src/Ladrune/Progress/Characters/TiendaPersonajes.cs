using Ladrune.App.Accounts;

namespace Ladrune.Progress.Characters;

/// <summary>The menu icon, which follows the character.</summary>
sealed class TiendaPersonajes
{
    /// <summary>The number of the icon that is shown.</summary>
    public int ID { get; private set; }

    /// <summary>Unlocks the first card.</summary>
    public static void prueba()
    {
        DBController.instance.Personaje[1] = 1;
        DBController.instance.Update_Data();
    }

    /// <summary>An icon that does not exist, or that the user has not unlocked, leaves the one that was shown.</summary>
    public void Icono(int id)
    {
        if (id is 17 or 18 ? DBController.instance.Personaje[id] == 1 : id is >= 0 and <= 19)
            ID = id;
    }
}
