using Ladrune.Exercises;

namespace Ladrune.Plants;

/// <summary>The switches of the view that all plants share: expanded or not, and with the memory tables or without.</summary>
sealed class DesactivarLineas
{
    const int LastInput = 10;
    const int LastWord = 6;

    public static DesactivarLineas Instance => World.Current.Shared<DesactivarLineas>();

    public bool linea_expandida { get; private set; }

    /// <summary>Whether the expanded view shows the panel with the memory tables.</summary>
    public bool Desplegar_Memoria { get; private set; }

    /// <summary>Releases the first inputs and zeroes the first words of every file.</summary>
    public static void Desenergiza()
    {
        for (var input = 0; input <= LastInput; input++)
            InputDevice.SendSignal(new(input), false);
        Reiniciar_Memorias();
    }

    public static void Reiniciar_Memorias()
    {
        foreach (var file in (string[])["AO", "AI", "B", "I", "F", "O"])
        {
            for (var word = 0; word <= LastWord; word++)
                PlantScene.Wired.Memory.ModificarMemoria($"{file}:{word}", 0);
        }
    }

    public void Expandir() => linea_expandida = true;

    public void Minimizar() => linea_expandida = false;

    public void Despliegue() => Desplegar_Memoria = !Desplegar_Memoria;
}
