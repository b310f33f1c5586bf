using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// The parents' small button: high on the counter's left wall, under the bunting and left of
/// the window, far from everything a child plays with. It only ever opens the gate.
/// </summary>
public static class ParentsButton
{
    public const string Name = "ParentsButton";

    public static readonly Vector2 Place = new(-318f, 384f);

    public const float Size = 96f;

    public static Button Add(Transform parent, Action? onTap = null)
    {
        var b = Ui.Button(parent, Name, ArtBook.Get(ArtIds.ParentsButton), Place.X, Place.Y, Size, Size, () =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            if (onTap is not null)
            {
                onTap();
            }
            else
            {
                ParentsScreen.Current.OpenCornerThroughGate();
            }
        });
        return b;
    }
}
