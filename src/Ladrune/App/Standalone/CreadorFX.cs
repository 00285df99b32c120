namespace Ladrune.App.Standalone;

/// <summary>Makes a picture on a canvas, at the place in the window where its own widget is.</summary>
sealed class CreadorFX(Widget canvas, Func<Widget> template) : Behaviour
{
    public void InstanciarImagen()
    {
        var copy = template();
        (copy.AlignX, copy.AlignY) = (Align.Center, Align.Center);
        copy.Position = canvas.ToLocal(((Widget)Node).ScreenBounds.Center) - canvas.Box.Center;
        canvas.Add(copy);
    }
}
