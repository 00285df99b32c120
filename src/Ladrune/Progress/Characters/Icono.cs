/*
 * Shows the avatar whose number is kept in the device's preferences, comparing it on each refresh
 * with the one last loaded.
 */
using Ladrune.Services;

namespace Ladrune.Progress.Characters;

/// <summary>The avatar that was chosen on this device, as a round picture.</summary>
sealed class Icono : Image
{
    public const int Last = 4;

    const string Key = "Icono";
    const int Default = 2;

    int? shown;

    public Icono(float size) => (Width, Height) = (size, size);

    public static int NumPersonaje
    {
        // A stored number outside 0 to 4 reads as 2, but the setter does not check its value.
        get => World.Current.Get<Preferences>().GetInt(Key, Default) is >= 0 and <= Last and var stored ? stored : Default;
        set => World.Current.Get<Preferences>().Set(Key, value);
    }

    public static string Picture(int number) => $"art/icons/avatar-{number}.svg";

    protected override void Refresh()
    {
        // The field shown starts as null, so the first refresh loads a picture.
        if (NumPersonaje is var number && number != shown)
            (shown, Art) = (number, Art.Load(Picture(number)));
    }
}
