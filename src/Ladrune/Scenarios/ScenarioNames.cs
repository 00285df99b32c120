/*
 * Holds the Spanish and English name of each scenario in one table, where the position in the
 * array is the scenario's number. Count gives the length as a constant, from which the level
 * picker computes its last page at compile time, and Of turns a number into its name. The same
 * number goes through the picker and the scenario panel: the picker makes a button for each number
 * below Count and hands the chosen one on, and the panel shows it beside the name. Table and Count
 * therefore change together, and a new scenario goes at the end.
 */
namespace Ladrune.Scenarios;

/// <summary>The names of the scenarios, by index. Stored grades refer to these positions, so none may move.</summary>
static class ScenarioNames
{
    /// <summary>
    /// Has to equal the length of Names, which the compiler does not check; valid numbers run from
    /// 0 to 105. The level picker divides it into pages of twelve: (106 - 1) / 12 = 8, so its pages
    /// are 0 to 8, and the last one starts at 96, holds ten buttons and fills the two places left
    /// with empty widgets. One too high, it would give a button to 106, for which there is no name;
    /// one too low, the last scenario would have no button.
    /// </summary>
    public const int Count = 106;

    /// <summary>
    /// Each pair is Spanish first, then English. The numbers between the groups give the index of
    /// the entry just below them, so the cheese turner, seventh under 90, is scenario 96. Entries
    /// 101 to 104 are the advanced tasks of the machines at 97 to 100, in the same order: the
    /// waffle machine is 99 and its advanced task 103. An entry inserted before index 50 would move
    /// the lint vacuum cleaner to 51, and a grade stored for 50 would then appear under the new
    /// name. Rewording a name in place moves nothing.
    /// </summary>
    static readonly Text[] Names =
    [
        // 0
        ("Lámpara pública", "Public lamp"),
        ("Ventiladores industriales", "Industrial fans"),
        ("Rueda de la fortuna", "Ferris wheel"),
        ("Paso a nivel", "Level crossing"),
        ("Casa domótica", "Smart house"),
        ("Semáforo simple", "Simple traffic light"),
        ("Sistema de llenado de tanques", "Tank filling system"),
        ("Lámparas industriales", "Industrial lamps"),
        ("Probador de luces", "Light tester"),
        ("Caseta de peaje", "Toll booth"),

        // 10
        ("Puente levadizo", "Drawbridge"),
        ("Garaje eléctrico", "Electric garage"),
        ("Piscina", "Swimming pool"),
        ("Descortezadora de troncos", "Log debarker"),
        ("Máquina cortadora de clavos", "Nail cutting machine"),
        ("Llenadora y cosedora de costales", "Sack filling and sewing machine"),
        ("Bóveda de banco", "Bank vault"),
        ("Probador de bolígrafos", "Pen tester"),
        ("Grúa apiladora de almacén", "Warehouse stacker crane"),
        ("Helados de bolsa", "Freeze pops"),

        // 20
        ("Escaleras eléctricas", "Escalators"),
        ("Probador de caídas de celulares", "Cell phone drop tester"),
        ("Elevador de silla de ruedas", "Wheelchair lift"),
        ("Máquina de llenado de neumáticos", "Tire filling machine"),
        ("Línea empacadora de pan", "Bread packing line"),
        ("Banda transportadora", "Conveyor belt"),
        ("Edificio inmótico", "Building automation"),
        ("Grúa viajera", "Traveling crane"),
        ("Invernadero automatizado", "Automated greenhouse"),
        ("Deshumidificador", "Dehumidifier"),

        // 30
        ("Laboratorio de químicos", "Chemical laboratory"),
        ("Prensa de azulejos", "Tile press"),
        ("Elevador de autos", "Car elevator"),
        ("Microondas", "Microwave"),
        ("Horno de pan", "Bread oven"),
        ("Gasolinera", "Gas station"),
        ("Máquina de sellado de cartones", "Carton sealing machine"),
        ("Forjadora de metales", "Metal forging machine"),
        ("Banda desviadora de cajas", "Box diverter belt"),
        ("Máquina autoclave", "Autoclave machine"),

        // 40
        ("Elevador de carga", "Goods lift"),
        ("Caseta de seguridad", "Security booth"),
        ("Control vehicular", "Vehicle control"),
        ("Montacargas", "Forklift"),
        ("Contador de dinero", "Money counter"),
        ("Tanque mezclador de chocolate", "Chocolate mixing tank"),
        ("Máquina verificadora de botellas", "Bottle checking machine"),
        ("Pelador de sandías automatizado", "Automated watermelon peeler"),
        ("Línea de chocolates", "Chocolates line"),
        ("Banda de producción de dulces", "Candy production conveyor"),

        // 50
        ("Aspiradora de pelusa", "Lint vacuum cleaner"),
        ("Línea de pintado de latas", "Can painting line"),
        ("Máquina de verificación de jabones", "Soap testing machine"),
        ("Línea de sándwiches de helado", "Ice cream sandwich line"),
        ("Probador de botones de dispositivos móviles", "Mobile device button tester"),
        ("Estacionamiento inteligente", "Intelligent parking"),
        ("Probador de fuga de envases", "Container leakage tester"),
        ("Línea de armado de pizzas", "Pizza assembly line"),
        ("Máquina de llenado de latas", "Can filling machine"),
        ("Línea de empaquetado de golosinas", "Candy packaging line"),

        // 60
        ("Máquina emplayadora de tarimas", "Pallet stretch wrapping machine"),
        ("Prensa hidráulica", "Hydraulic press"),
        ("Máquina de barriles de acero inoxidable", "Stainless steel barrel machine"),
        ("Máquina empacadora de hielo", "Ice packing machine"),
        ("Banda embotelladora", "Bottling belt"),
        ("Línea de armado de focos", "Light bulb assembly line"),
        ("Línea de resistencias para focos", "Resistance line for light bulbs"),
        ("Sistema de turnos de banco", "Bank queue system"),
        ("Control de velocidad vehicular", "Vehicle speed control"),
        ("Línea de decorado de azulejos", "Tile decorating line"),

        // 70
        ("Banda de producción de galletas de alfajor", "Alfajor cookie production conveyor belt"),
        ("Línea de prueba de preservativos", "Condom testing line"),
        ("Trituradora", "Shredder"),
        ("Máquina peladora de pescado", "Fish peeling machine"),
        ("Máquina envasadora de pastillas", "Tablet packaging machine"),
        ("Máquina cortadora de grafito", "Graphite cutting machine"),
        ("Casilleros", "Lockers"),
        ("Servidor de alimento de gallina", "Chicken feed server"),
        ("Banda acomodadora de cajas", "Carton collator conveyor"),
        ("Máquina de fabricación de lápices", "Pencil manufacturing machine"),

        // 80
        ("Máquina de paletas de helado", "Ice cream popsicle machine"),
        ("Línea empacadora de carne", "Meat packing line"),
        ("Máquina cortadora de carne", "Meat cutting machine"),
        ("Máquina fundidora", "Melting machine"),
        ("Máquina de producción de cubrebocas", "Face mask production machine"),
        ("Máquina cortadora de acetato", "Acetate cutting machine"),
        ("Sopladora de garrafones de agua", "Water jug blowing machine"),
        ("Brazos soldadores de carrocería", "Body welding arms"),
        ("Máquina de serigrafía", "Screen printing machine"),
        ("Máquina expendedora de dulces", "Candy vending machine"),

        // 90
        ("Elevador de dos pisos", "Double-deck lift"),
        ("Máquina cortadora de alambre", "Wire cutting machine"),
        ("Cortadora láser de piezas", "Laser parts cutting machine"),
        ("Banda transportadora asistida por brazo robot", "Robot arm assisted conveyor belt"),
        ("Máquina elevadora de cajas", "Box lifting machine"),
        ("Línea de desinfección de frutas", "Fruit disinfection line"),
        ("Volteador de quesos", "Cheese turner"),
        ("Máquina de botellas de vidrio", "Glass bottle machine"),
        ("Máquina de separación de huevos y yema", "Egg and yolk separating machine"),
        ("Máquina de producción de waffles", "Waffle production machine"),

        // 100
        ("Compensador de almacenamiento de azulejo", "Tile storage compensator"),
        ("Botellas de vidrio: tarea avanzada", "Glass bottle machine: advanced task"),
        ("Separadora de yemas: tarea avanzada", "Egg and yolk separator: advanced task"),
        ("Máquina de waffles: tarea avanzada", "Waffle machine: advanced task"),
        ("Compensador de azulejo: tarea avanzada", "Tile storage compensator: advanced task"),
        ("Máquina de producción de pretzel", "Pretzel production machine"),
    ];

    /// <summary>
    /// Indexes the table directly, so the number must be from 0 to Count - 1; one outside that
    /// range throws IndexOutOfRangeException instead of giving an empty name. Of(0) is the public
    /// lamp and Of(105) the pretzel machine. Both languages come back in the one Text, so the
    /// caller does not pass a language. The picker compares a number with Count before it makes a
    /// button, since its last page has more places than there are scenarios left.
    /// </summary>
    public static Text Of(int scenario) => Names[scenario];
}
