/*
 * Turns a tower's group and index into the fixed set of choices that DwalmTowers paints from. Of
 * checks the pair, reads wall, roof colour and roof shape from tables indexed [group][index],
 * takes the trim from the group alone, and works out ornament, flag and seed by arithmetic.
 * Nothing here is random, so a pair gives the same look on each call.
 */
using SkiaSharp;

namespace Zekt.Games.Content.Art;

public enum DwalmRoof { Pyramid, Spire, Dome, Onion, Battlements, Gable }

/// <summary>
/// The order counts: Of casts a number from 0 to 5 to this type, so moving a member changes which
/// towers carry it. DwalmTowers draws Ivy in its default case, where a new member would land too.
/// </summary>
public enum DwalmOrnament { Clock, Rose, Niche, Shield, Lancets, Ivy }

/// <summary>What makes one bell tower: its group's build and the colours, roof and ornament of its index.</summary>
public sealed record DwalmTowerLook(int Group, SKColor Wall, SKColor Trim, SKColor Roof, DwalmRoof RoofShape, DwalmOrnament Ornament, SKColor Flag, int Seed)
{
    /// <summary>
    /// These must match the sizes of the tables below. Check admits pairs by these numbers alone,
    /// and the lookups in Of then index without a further test.
    /// </summary>
    public const int Groups = 4, PerGroup = 6;

    static readonly SKColor[][] walls =
    {
        new[] { Ink.Hex(0xb8a88c), Ink.Hex(0xa89880), Ink.Hex(0xc4b494), Ink.Hex(0x9c9484), Ink.Hex(0xbca47c), Ink.Hex(0xa8a090) },
        new[] { Ink.Hex(0xb0553c), Ink.Hex(0x9c4a3a), Ink.Hex(0xc0704a), Ink.Hex(0x8c4a40), Ink.Hex(0xb86048), Ink.Hex(0xa45e50) },
        new[] { Ink.Hex(0x9aa0ac), Ink.Hex(0x8c9098), Ink.Hex(0xa8a49a), Ink.Hex(0x8a96a4), Ink.Hex(0x9e9486), Ink.Hex(0x7e8694) },
        new[] { Ink.Hex(0xf2eee6), Ink.Hex(0xeae2dc), Ink.Hex(0xf4ece0), Ink.Hex(0xe6eaee), Ink.Hex(0xf0e4e8), Ink.Hex(0xe8eee4) },
    };

    static readonly SKColor[][] roofs =
    {
        new[] { Ink.Hex(0x7a5234), Ink.Hex(0x8c3c2c), Ink.Hex(0x5a5a64), Ink.Hex(0x6e7a3c), Ink.Hex(0x9c6a3a), Ink.Hex(0x4c5c74) },
        new[] { Ink.Hex(0x3c5a6e), Ink.Hex(0x5a3a2c), Ink.Hex(0x2e6a56), Ink.Hex(0x6c2c2c), Ink.Hex(0x4a4a58), Ink.Hex(0x7a5a2a) },
        new[] { Ink.Hex(0x3a4660), Ink.Hex(0x4c6a8a), Ink.Hex(0x2c3a4a), Ink.Hex(0x5e4c6e), Ink.Hex(0x3e5c4e), Ink.Hex(0x6a3c3c) },
        new[] { Ink.Hex(0xe0b040), Ink.Hex(0x4a8ac0), Ink.Hex(0xd49a30), Ink.Hex(0x3aa08a), Ink.Hex(0xe8c050), Ink.Hex(0xc0504a) },
    };

    static readonly SKColor[] trims = { Ink.Hex(0x8a6a44), Ink.Hex(0xe8dcc4), Ink.Hex(0xc8c0b0), Ink.Hex(0xe0b040) };
    static readonly SKColor[] flags = { Ink.Hex(0xe63946), Ink.Hex(0xffd23f), Ink.Hex(0x3a86ff), Ink.Hex(0x2a9d8f), Ink.Hex(0x9b5de5), Ink.Hex(0xff8c42) };

    /// <summary>The roofs of each group, one per index: each group has its own order, so no two towers match.</summary>
    static readonly DwalmRoof[][] roofShapes =
    {
        new[] { DwalmRoof.Pyramid, DwalmRoof.Gable, DwalmRoof.Spire, DwalmRoof.Battlements, DwalmRoof.Onion, DwalmRoof.Dome },
        new[] { DwalmRoof.Battlements, DwalmRoof.Pyramid, DwalmRoof.Gable, DwalmRoof.Dome, DwalmRoof.Spire, DwalmRoof.Onion },
        new[] { DwalmRoof.Spire, DwalmRoof.Battlements, DwalmRoof.Pyramid, DwalmRoof.Spire, DwalmRoof.Gable, DwalmRoof.Onion },
        new[] { DwalmRoof.Dome, DwalmRoof.Onion, DwalmRoof.Spire, DwalmRoof.Dome, DwalmRoof.Battlements, DwalmRoof.Pyramid },
    };

    public static void Check(int group, int index)
    {
        if (group is < 0 or >= Groups || index is < 0 or >= PerGroup)
            throw new ArgumentOutOfRangeException(nameof(index), $"no tower {group}/{index}");
    }

    public static DwalmTowerLook Of(int group, int index)
    {
        Check(group, index);
        // The start shifts by two per group: tower 2/3 gives (3 + 4) % 6 = 1, a Rose. Within a
        // group the six indices give six different ornaments, so 2/0 and 2/3, which share the
        // Spire shape, still differ.
        var ornament = (DwalmOrnament)((index + group * 2) % PerGroup);
        return new DwalmTowerLook(group, walls[group][index], trims[group], roofs[group][index], roofShapes[group][index], ornament,
            flags[(index + group) % flags.Length], 100 * group + index);
    }
}
