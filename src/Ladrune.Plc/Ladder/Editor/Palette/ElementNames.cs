/*
 * Holds the Spanish and English wording for elements and tools in one table, keyed by
 * CasillaElemento and read through two lookups. PaletteButton takes its caption from Brief when it
 * is built, and Full gives the longer wording. The table is filled once by its initializer and not
 * changed afterwards. The lookups treat a missing element differently: Brief fails, whereas Full
 * falls back to the element's own identifier.
 */
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Editor.Palette;

/// <summary>What the editor calls each element: briefly on its palette button, and in full over its operands.</summary>
static class ElementNames
{
    /// <summary>
    /// The outer pair is brief, then full; an inner pair is Spanish, then English. INO therefore
    /// reads NA or NO in brief and "Normally open contact" in full English. A lone string, such as
    /// "NC" for INC or "A = B" for EQU, serves both languages. Entries are set through the indexer,
    /// so a repeated key would silently replace the earlier entry instead of throwing.
    /// </summary>
    static readonly Dictionary<CasillaElemento, (Text Brief, Text Full)> Names = new()
    {
        [INO] = (("NA", "NO"), ("Contacto normalmente abierto", "Normally open contact")),
        [INC] = ("NC", ("Contacto normalmente cerrado", "Normally closed contact")),
        [IFU] = (("Subida", "Rising"), ("Contacto de flanco de subida", "Rising edge contact")),
        [IFD] = (("Bajada", "Falling"), ("Contacto de flanco de bajada", "Falling edge contact")),
        [ONO] = (("Bobina", "Coil"), ("Bobina de salida", "Output coil")),
        [ONC] = (("Negada", "Negated"), ("Bobina negada", "Negated coil")),
        [OLT] = (("Enclavar", "Latch"), ("Bobina de enclavamiento (OLT)", "Latch coil (OLT)")),
        [OUL] = (("Liberar", "Unlatch"), ("Bobina de desenclavamiento (OUL)", "Unlatch coil (OUL)")),
        [CTU] = (("Ascendente", "Count up"), ("Contador ascendente", "Up counter")),
        [CTD] = (("Descendente", "Count down"), ("Contador descendente", "Down counter")),
        [TON] = (("Al conectar", "On delay"), ("Retardo a la conexión", "On-delay timer")),
        [TOF] = (("Al desconectar", "Off delay"), ("Retardo a la desconexión", "Off-delay timer")),
        [RTO] = (("Retentivo", "Retentive"), ("Temporizador retentivo", "Retentive timer")),
        [EQU] = ("A = B", ("Igual a", "Equal to")),
        [NEQ] = ("A ≠ B", ("Distinto de", "Not equal to")),
        [LES] = ("A < B", ("Menor que", "Less than")),
        [LEQ] = ("A ≤ B", ("Menor o igual que", "Less than or equal to")),
        [GRT] = ("A > B", ("Mayor que", "Greater than")),
        [GEQ] = ("A ≥ B", ("Mayor o igual que", "Greater than or equal to")),
        [LIM] = (("Límites", "Limits"), ("Dentro de límites", "Within limits")),
        [ADD] = (("Sumar", "Add"), ("Suma: A + B", "Addition: A + B")),
        [SUB] = (("Restar", "Subtract"), ("Resta: A − B", "Subtraction: A − B")),
        [MUL] = (("Multiplicar", "Multiply"), ("Multiplicación: A × B", "Multiplication: A × B")),
        [DIV] = (("Dividir", "Divide"), ("División: A ÷ B", "Division: A ÷ B")),
        [XPY] = (("Potencia", "Power"), ("Potencia: A elevado a B", "A to the power of B")),
        [AND] = (("Y", "And"), ("Y lógica", "Logical and")),
        [OR] = (("O", "Or"), ("O lógica", "Logical or")),
        [NOT] = (("Negar", "Not"), ("Negación lógica", "Logical not")),
        [XOR] = (("O exclusiva", "Exclusive or"), ("O exclusiva", "Exclusive or")),
        [BSL] = (("Despl. izq.", "Shift left"), ("Desplazamiento a la izquierda", "Bit shift left")),
        [BSR] = (("Despl. der.", "Shift right"), ("Desplazamiento a la derecha", "Bit shift right")),
        [CLR] = (("Poner a cero", "Clear"), ("Poner a cero", "Clear to zero")),
        [COP] = (("Copiar", "Copy"), ("Copiar a varios elementos", "Copy to several elements")),
        [MOV] = (("Mover", "Move"), ("Mover un valor", "Move a value")),
        [FLL] = (("Rellenar", "Fill"), ("Rellenar un archivo", "Fill a file")),
        [JUM] = (("Salto", "Jump"), ("Salto a una etiqueta", "Jump to a label")),
        [LBL] = (("Etiqueta", "Label"), ("Etiqueta", "Label")),
        [ADD_PARALLEL] = (("Rama", "Branch"), ("Rama en paralelo", "Parallel branch")),
        [DELETE_ELEMENT] = (("Borrar", "Delete"), ("Borrar", "Delete")),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an element without an entry, so a new element needs its
    /// names here before a PaletteButton is built for it.
    /// </summary>
    public static Text Brief(CasillaElemento element) => Names[element].Brief;

    /// <summary>
    /// NONE has no entry, for example, so it comes back as the text NONE.
    /// </summary>
    public static Text Full(CasillaElemento element) => Names.TryGetValue(element, out var name) ? name.Full : $"{element}";
}
