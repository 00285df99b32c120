namespace Ladrune.Scenarios;

/// <summary>The names of the scenarios, by index. Stored grades refer to these positions, so none may move.</summary>
static class ScenarioNames
{
    public const int Count = 106;

    static readonly Text[] Names =
    [
        // 0
        ("Lámpara pública", "Public lamp"),
        ("Ventiladores industriales", "Industrial fans"),
        ("Rueda de la fortuna", "Ferris Wheel"),
        ("Control de tren", "Train control"),
        ("Casa domótica", "Smart house"),
        ("Semáforo Simple", "Simple traffic light"),
        ("Sistema de llenado de tanques", "Tank filling system"),
        ("Lámparas industriales", "Industrial lamps"),
        ("Probador de luces", "Light tester"),
        ("Caseta de pago", "Pay booth"),

        // 10
        ("Puente levadizo", "Drawbridge"),
        ("Garaje eléctrico", "Electric garage"),
        ("Piscina", "Swimming pool"),
        ("Descortezadora de troncos", "Log debarker"),
        ("Máquina cortadora de clavos", "Nail cutting machine"),
        ("Máquina hiladora de costales", "Sack spinning machine"),
        ("Bóveda de banco ", "Bench Vault "),
        ("Probador de bolígrafos", "Pen tester"),
        ("Montacargas inteligente", "Intelligent forklift "),
        ("Helados de bolsa", "freeze pops "),

        // 20
        ("Escaleras eléctricas", "Escalators"),
        ("Probador de caídas de celulares", "Cell phone drop tester"),
        ("Elevador de silla de ruedas", "Wheelchair Lift"),
        ("Máquina de llenado de neumáticos", "Tire Filling Machine"),
        ("Línea empacadora de pan", "Bread packing line"),
        ("Banda transportadora", "Conveyor belt"),
        ("Edificio inmótico", "Building automation"),
        ("Grúa viajera", "Traveling crane"),
        ("Invernadero automatizado", "Automated greenhouse"),
        ("Deshumidificador", "Dehumidifier"),

        // 30
        ("Laboratorio de químicos", "Chemical Laboratory"),
        ("Prenza de azulejos", "Tile press"),
        ("Elevador de autos", "Car elevator"),
        ("Microondas", "Microwave"),
        ("Horno Pan", "Bread oven"),
        ("Gasolinera", "Gas station"),
        ("Máquina de sellado de cartones", "Carton sealing machine"),
        ("Forjadora de metales", "Metal Forging Machine"),
        ("Banda desviadora de cajas", "Carton diverter belte"),
        ("Máquina autoclave", "Autoclave Machine"),

        // 40
        ("Montacargas elevador", "Forklift elevator"),
        ("Caseta de seguridad", "Security booth"),
        ("Control vehicular", "Vehicle control"),
        ("Montacargas", "Forklift"),
        ("Contador de dinero", "Money counter"),
        ("Tanque mezclador de chocolate", "Chocolate mixing tank"),
        ("Máquina verificadora de botellas", "Bottle Checking Machine"),
        ("Pelador de sandías automatizado", "Automated watermelon peeler"),
        ("Línea de chocolates", "Chocolates line"),
        ("Banda de producción de dulces", "Candy production conveyor"),

        // 50
        ("Aspiradora de pelusa", "Aspiradora de pelusa"),
        ("Línea de pintado de copas", "Cup painting line"),
        ("Máquina de verificación de jabones", "Soap testing machine"),
        ("Línea de sandwich de helado", "Ice Cream Sandwich Line"),
        ("Probador de botones de dispositivos móviles", "Mobile Device Button Tester"),
        ("Estacionamiento Inteligente", "Intelligent Parking"),
        ("Probador de fuga de envases", "Container leakage tester"),
        ("Línea de armado de pizzas", "Pizza assembly line"),
        ("Máquina de llenado de latas", "Can Filling Machine"),
        ("Línea de empaquetado de golosinas", "Candy packaging line"),

        // 60
        ("Máquina emplayadora de tarimas", "Pallet Plating Machine"),
        ("Prensa hidráulica", "Hydraulic press"),
        ("Máquina de barriles de acero inoxidable", "Stainless steel barrel machine"),
        ("Máquina empacadora de hielo", "Ice packing machine"),
        ("Banda embotelladora", "Bottling belt"),
        ("Línea de armado de focos", "Light bulb assembly line"),
        ("Línea de resistencias para focos", "Resistance line for light bulbs"),
        ("Sistema de turno de banco", "Bench shift system"),
        ("Control de velocidad vehicular", "Vehicle speed control"),
        ("Línea de decorado de azulejos", "Tile decorating line"),

        // 70
        ("Banda de producción de galletas de alfajor", "Alfajor cookie production conveyor belt"),
        ("Línea de probado de preservativos", "Preservative testing line"),
        ("Trituradora", "Shredder"),
        ("Máquina peladora de pescado", "Fish peeling machine"),
        ("Máquina envasadora de pastillas", "Tablet packaging machine"),
        ("Máquina cortadora de grafito", "Graphite cutting machine"),
        ("Lockers", "Lockers"),
        ("Servidor de alimento de gallina", "Chicken feed server"),
        ("Banda acomodadora de cajas", "Carton collator conveyor"),
        ("Máquina de fabricación de lápices", "Pencil manufacturing machine"),

        // 80
        ("Máquina de paletas de helado", "Ice cream popsicle machine"),
        ("Línea empacadora de carne", "Meat packing line"),
        ("Máquina cortadora de carne", "Meat Cutting Machine"),
        ("Máquina fundidora", "Melting Machine"),
        ("Máquina de producción de cubrebocas", "Mouth Cover Production Machine"),
        ("Máquina cortadora de acetato", "Acetate Cutting Machine"),
        ("Máquina de inyección de garrafones", "Cylinder injection machine"),
        ("Brazos soldadores de carrocería", "Body welding arms"),
        ("Máquina de serigrafía", "Screen printing machine"),
        ("Máquina expendedora de dulces", "Candy vending machine"),

        // 90
        ("Elevador de dos pisos", "Double Decker Lift"),
        ("Máquina cortadora de alambre", "Wire Cutting Machine"),
        ("Cortadora de piezas láser", "Laser Parts Cutting Machine"),
        ("Banda transportadora asistida por brazo robot", "Robot arm assisted conveyor belt"),
        ("Máquina elevadora de cajas", "Box lifting machine"),
        ("Línea de desinfección de frutas", "Fruit disinfection line"),
        ("Volteador de quesos", "Cheese turner"),
        ("Máquina de botellas de vidrio", "Glass Bottle Machine"),
        ("Máquina de separación de huevos y yema", "Egg and yolk separating machine"),
        ("Máquina de producción de Waffles", "Waffle Production Machine"),

        // 100
        ("Compensador de almacenamiento de azulejo", "Tile storage compensator"),
        ("Máquina de botellas de vidrio", "Glass Bottle Machine"),
        ("Máquina de separación de huevos y yema", "Egg and yolk separating machine"),
        ("Máquina de producción de Waffles", "Waffle Production Machine"),
        ("Compensador de almacenamiento de azulejo", "Tile storage compensator"),
        ("Máquina de producción de pretzel", "Pretzel production machine"),
    ];

    public static Text Of(int scenario) => Names[scenario];
}
