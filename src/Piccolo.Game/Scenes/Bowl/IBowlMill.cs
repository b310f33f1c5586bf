using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>What the bowl workflow needs of the salt or pepper mill that shares an ingredient's object.</summary>
public interface IBowlMill
{
    /// <summary>The markers the mill is turned along; each has an image.</summary>
    List<GameObject> collidersForCircling { get; }

    /// <summary>The mill stands at the bowl, ready to be turned.</summary>
    bool onRightPlaceForUse { get; set; }

    void DisableAllStars();
}
