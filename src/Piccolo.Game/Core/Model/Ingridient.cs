using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>One ingredient laid out on the table of the dough or sauce scene.</summary>
public class Ingridient
{
    public string name = "";
    public int index;
    public Vector2 position;
    public Sprite? tableSprite;
    public Sprite? pizza_dough_sprite;
    public Sprite? cuttedSprite;
    public Sprite? WhenInBowl;
    public IngridientType ing_Type;
    public int intCuttingPoints;
    public int intCuttingTimes;
    public bool cutHorizontal;
    public Template? templateIfForCut;
    public Template? templateIfForCutHorizontal;

    /// <summary>
    /// Name of the ingredient's object on the table ("tomato", "oliveOil", "salt"...). The scenes
    /// give their table items this name, and some behaviour keys on it (oil pours from a higher
    /// marker, tomato and garlic fill the bowl piece by piece, salt and pepper are mills).
    /// </summary>
    public string tableObjectName = "";
}
