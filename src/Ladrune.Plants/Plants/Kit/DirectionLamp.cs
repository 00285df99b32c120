namespace Ladrune.Plants;

/// <summary>An arrow, 40 across, that lights while a drive is told to go that way. Unturned, it points right.</summary>
sealed class DirectionLamp : Node
{
    public DirectionLamp(Func<bool> lit)
    {
        Add(Face("#66758A"));
        Add(Face("#4DFF9A")).When = lit;
    }

    static Part Face(string arrow) => new(PlantArt.Draw(new(-22, -22, 44, 44), $"""
        <rect x='-20' y='-20' width='40' height='40' rx='6' fill='#14233C' {PlantArt.Outlined}/>
        <path d='M-14-5H0v-9L15 0L0 14V5H-14z' fill='{arrow}'/>
        """));
}
