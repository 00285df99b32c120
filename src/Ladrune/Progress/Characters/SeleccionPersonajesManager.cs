using Ladrune.App.Accounts;
using Ladrune.Services;

namespace Ladrune.Progress.Characters;

/// <summary>Keeps which character accompanies the user.</summary>
sealed class SeleccionPersonajesManager(TiendaPersonajes TPer, Preferences preferences) : Behaviour
{
    const string Key = "Personaje";
    const int Slot = 4;

    public static SeleccionPersonajesManager instance => World.Get<SeleccionPersonajesManager>();

    /// <summary>The character in the user's record. Setting it saves the record.</summary>
    public static int Stored
    {
        get => DBController.instance.Personaje[Slot];
        set
        {
            DBController.instance.Personaje[Slot] = value;
            DBController.instance.Update_Data();
        }
    }

    /// <summary>The character whose figure is shown and whose card carries the star.</summary>
    public int seleccionado { get; private set; }

    /// <summary>Shows the character and stores the choice.</summary>
    public void Seleccionar(int character)
    {
        Mostrar(character);
        Stored = character;
        preferences.Set(Key, character);
    }

    public void Mostrar(int character)
    {
        seleccionado = character;
        TPer.Icono(character);
    }

    protected override void OnEnable()
    {
        World.Provide(this);
        World.Provide(TPer);
        Listen(DBController.OnAccountChanged, Verificar);
        seleccionado = Math.Clamp(preferences.GetInt(Key), 0, Character.Exclusive);
        Verificar();
    }

    protected override void OnDisable()
    {
        World.Withdraw(this);
        World.Withdraw(TPer);
    }

    void Verificar()
    {
        if (Stored is >= 0 and <= Character.Exclusive)
            Seleccionar(Stored);
        else
            TPer.Icono(Stored);
    }
}
