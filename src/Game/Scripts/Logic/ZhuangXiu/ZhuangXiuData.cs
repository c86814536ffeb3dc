namespace Logic.ZhuangXiu;

/// <summary>One purchasable decoration item of a room's upgrade route.</summary>
public class ZhuangXiuData
{
    public int id;
    /// <summary>Localisation key of the item's name.</summary>
    public string? name;
    /// <summary>Name of the furniture object and of its icon sprite.</summary>
    public string? resourceName;
    /// <summary>Price in stars.</summary>
    public int price;
}
