using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>A dough of the catalogue. Copies are made when one is chosen, so doughs match by name.</summary>
public class Dough
{
    public string name = "";
    public List<Ingridient> ingridients = [];
    public Sprite? DoughPicture;
    public Sprite? StetchDough;
    public Sprite? DoughText;
    public Color color = Color.White;
}
