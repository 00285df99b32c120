using Ladrune.Ladder.Editor.Files;
using Ladrune.Services;

namespace Ladrune.Ladder.Editor;

/// <summary>One of the two program files that ship with the application.</summary>
/// <param name="FileName">Its path under content/.</param>
/// <param name="ConfigurationName">The name stored inside it.</param>
/// <param name="Subject">What the log calls it.</param>
sealed record ShippedPrograms(string FileName, string ConfigurationName, string Subject)
{
    public static readonly ShippedPrograms Answers =
        new("programs/PLC_Exercise_Configuration_Answers.dat", "Answers", "respuestas");

    public static readonly ShippedPrograms Tutorials =
        new("programs/PLC_Exercise_Configuration_Tutorial.dat", "TutorialInstrucciones", "tutorial");

    /// <summary>The name of a scenario's answer, or of the one on its second page.</summary>
    public static string AnswerName(int scenario, bool secondPage = false) => $"{scenario:000}{(secondPage ? "_B" : "")}";

    public PLC_Configuration Empty() => new(0) { configurationName = ConfigurationName };

    /// <summary>A file that cannot be read holds no programs.</summary>
    public PLC_Configuration Read(string contentFolder, Log log)
    {
        try
        {
            return ProgramDecoder.Read(Path.Combine(contentFolder, FileName));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"No se ha podido cargar la configuración de {Subject}: {e.Message}");
            return Empty();
        }
    }

    public void Write(string contentFolder, byte[] bytes, Log log)
    {
        var path = Path.Combine(contentFolder, FileName);
        try
        {
            SafeFile.Replace(path, bytes);
            log.Info("Archivo creado y datos guardados exitosamente en: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn("Error al crear o guardar el archivo: " + e.Message);
        }
    }
}
