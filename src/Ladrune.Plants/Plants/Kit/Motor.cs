namespace Ladrune.Plants;

/// <summary>An electric motor, about 80 by 40, whose lamp shows that it runs.</summary>
sealed class Motor : Node
{
    public Motor(Func<bool> running)
    {
        Add(Part.FromKit("motor"));
        Add(new Lamp(Lamp.Green, 5.5f, running).At(17, 7));
    }
}
