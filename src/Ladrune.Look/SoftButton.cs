/*
 * Fixes the Soft style and leaves the rest to TextButton.
 */
namespace Ladrune.Look;

sealed class SoftButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Soft, text, onClick);
