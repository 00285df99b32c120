/*
 * Fixes the Plain style and leaves the rest to TextButton.
 */
namespace Ladrune.Look;

sealed class PlainButton(Text text, Action? onClick = null) : TextButton(ButtonStyles.Plain, text, onClick);
