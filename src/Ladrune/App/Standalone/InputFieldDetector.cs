namespace Ladrune.App.Standalone;

/// <summary>Lets a button be pressed only while an input holds some text.</summary>
sealed class InputFieldDetector(TextInput inputField, Button Continuar) : Behaviour
{
    protected override void Start() => inputField.OnChanged += text => Continuar.Enabled = text != "";
}
