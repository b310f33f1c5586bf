namespace Piccolo.Game.Content.Templates;

/// <summary>
/// Marks a static class that adds templates to the <see cref="TemplateBook"/> in a
/// <c>static void Register()</c> method. The book runs every marked class before it answers
/// its first question, so the catalogues are always checked against the complete book.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateRegistrarAttribute : Attribute
{
}
