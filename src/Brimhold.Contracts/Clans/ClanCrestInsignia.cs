/*
 * Names the crest emblems, numbered by position from None at 0; adding one at the end keeps the
 * existing values.
 */
namespace Brimhold.Clans;

/// <summary>The emblem on a clan's crest.</summary>
public enum ClanCrestInsignia
{
    None,
    Axe,
    Bear,
    Bull,
    CirclePlus,
    Cross1,
    Cross2,
    Crown,
    Diamond,
    Eagle,
    Flower,
    Hammer,
    Horse,
    Links,
    Lion,
    Mace,
    Moon,
    Octopus,
    Panther,
    Paw,
    Rhino,
    Spider,
    Sword,
    Tower,
    X,
}
