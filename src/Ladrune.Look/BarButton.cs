namespace Ladrune.Look;

/// <summary>A button on the dark top bar.</summary>
sealed class BarButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Bar, text, onClick);
