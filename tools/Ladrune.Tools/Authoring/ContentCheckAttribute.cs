namespace Ladrune.Tools.Authoring;

/// <summary>
/// Marks a check of the shipped content: a static method of this tool without parameters that returns one sentence for
/// each fault. The <c>content</c> command and the tests run every such method, each inside a fresh world.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ContentCheckAttribute : Attribute;
