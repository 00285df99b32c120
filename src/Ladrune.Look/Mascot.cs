namespace Ladrune.Look;

/// <summary>Brontel, the mascot, in each of his moods. All are 240 x 300, with his feet in the same place.</summary>
static class Mascot
{
    public static Art Happy => Art.Load("art/mascot/happy.svg");

    public static Art Sad => Art.Load("art/mascot/sad.svg");

    public static Art Thinking => Art.Load("art/mascot/thinking.svg");

    public static Art Waving => Art.Load("art/mascot/waving.svg");
}
