namespace Ladrune.Plants;

/// <summary>
/// Marks a static class whose string constants are the tags that zones answer to: one class for each plant's folder,
/// where a tag means what that plant makes of it, and one for each kit piece that gives a tag its meaning everywhere.
/// A zone's tag and every test of one use these names, so that a tag is spelt once.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
sealed class ZoneNamesAttribute : Attribute;

/// <summary>
/// Marks a name that no zone of a plant carries as its scene is built: a marker that searches find, or a piece that the
/// plant makes as it runs, by other means than a <see cref="Spawner"/>. Nothing may listen for it in a contact.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class UnmetAttribute : Attribute;
