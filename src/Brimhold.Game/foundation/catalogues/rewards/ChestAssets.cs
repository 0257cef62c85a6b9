namespace Brimhold;

/// <summary>The chests' pictures. The lid and the body have the same box as the whole chest.</summary>
public static class ChestAssets
{
    public static Sprite? GetChestSpriteByType(ChestType type, ChestPieceType piece = ChestPieceType.Full)
    {
        if (type == ChestType.None || !Enum.IsDefined(type))
            throw new KeyNotFoundException($"There is no picture of the chest {type}.");
        return piece switch
        {
            ChestPieceType.Full or ChestPieceType.NoShadow or ChestPieceType.NoPadding => Sprite.Named(
                $"chests/{type}"
            ),
            ChestPieceType.Top or ChestPieceType.Bottom => Sprite.Named($"chests/{type}{piece}"),
            _ => null,
        };
    }
}
