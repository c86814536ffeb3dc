namespace Logic.ZhuangXiu;

/// <summary>One entry of a room table: the JSON text of one route's items, held as a string.</summary>
public class ZhXDataString
{
    public string? mdata;
}
