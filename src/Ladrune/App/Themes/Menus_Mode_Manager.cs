using Ladrune.Services;

namespace Ladrune.App.Themes;

/// <summary>
/// The theme flag. Ladrune ships only the light look, so no screen is withheld when a stored 1 asks for the dark one.
/// </summary>
sealed class Menus_Mode_Manager(Preferences preferences)
{
    const string Key = "Menu_Mode";

    public static Menus_Mode_Manager instance => World.Current.Get<Menus_Mode_Manager>();

    /// <summary>0 is the light look and, despite the name, 1 the dark one.</summary>
    public int Is_White_Mode { get; private set; } = preferences.GetInt(Key);

    public void To_WhiteMode()
    {
        Is_White_Mode = 0;
        preferences.Set(Key, 0);
    }
}
