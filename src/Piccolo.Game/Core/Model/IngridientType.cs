/*
 * Sorts an ingredient under dough or sauce; an unset field means dough.
 */
namespace Piccolo.Game.Core;

public enum IngridientType
{
    dough = 0,
    sauce = 1,
}
