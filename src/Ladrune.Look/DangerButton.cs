/*
 * Fixes the Danger style; height, padding and selected style come from TextButton.
 */
namespace Ladrune.Look;

sealed class DangerButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Danger, text, onClick);
