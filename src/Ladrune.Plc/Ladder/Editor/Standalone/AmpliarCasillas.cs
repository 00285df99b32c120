using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>
/// The mirror of a form of five fields: the second and third share a caption, and the last two keep the one before.
/// </summary>
sealed class AmpliarCasillas(TextInput[] Casillas, Text[] TextosLado, Widget Visible) : InputMirror(
    new(Casillas[0], TextosLado[0], Visible),
    new(Casillas[1], TextosLado[1]),
    new(Casillas[2], TextosLado[1]),
    new(Casillas[3], null),
    new(Casillas[4], null));
