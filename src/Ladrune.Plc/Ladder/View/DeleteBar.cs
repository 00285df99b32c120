using Ladrune.Ladder.Cells;
using Ladrune.Look;

namespace Ladrune.Ladder.View;

/// <summary>Explains the delete tool, and asks for the confirmation once something is marked.</summary>
sealed class DeleteBar : Row
{
    static readonly Text Hint = (
        "Marca casillas o renglones. Las bobinas y el renglón 0 no se borran.",
        "Click the cells or rungs to delete. Coils and rung 0 always stay.");

    static readonly Text Question = ("¿Borrar lo que está marcado?", "Delete what is marked?");

    public DeleteBar(BorrarManager deleter)
    {
        // Without room above and below, the hint may take two lines where the ladder is narrow.
        (Background, Radius, Padding, Gap) = (Colors.StopTint, Theme.Radius, new(12, 0, 4, 0), 8);
        Add(new Label(() => deleter.HasMarks ? Question : Hint) { Font = Fonts.Strong, Grow = 1 });
        Add(new TextButton(ButtonStyles.Outlined, ("Cancelar", "Cancel"), deleter.BorrarRechazado)
        {
            Name = "cancel-delete",
            Height = 32,
        });
        Add(new DangerButton(("Confirmar", "Confirm"), deleter.Borrar)
        {
            Name = "confirm-delete",
            Height = 32,
            EnabledWhen = () => deleter.HasMarks,
        });
        Attach(new Hooks { Shown = self => self.Listen(World.Current.Ui.Keyboard.Unhandled, key => OnKey(key, deleter)) });
    }

    static void OnKey(Key key, BorrarManager deleter)
    {
        if (key != Key.Escape)
            return;
        World.Current.Ui.Keyboard.Claim();
        deleter.BorrarRechazado();
    }
}
