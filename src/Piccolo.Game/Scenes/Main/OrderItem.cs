using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>One picture of an order: what part it stands for, the catalogue name (for pieces), and how it is drawn.</summary>
public readonly record struct OrderItem(OrderItemKind Kind, string Name, Sprite Sprite, Color Tint);
