namespace Engine.Skeleton;

/// <summary>A named event an animation can fire, with the values it carries unless a key sets its own.</summary>
public sealed class EventData
{
    public string Name { get; }
    public int Int { get; set; }
    public float Float { get; set; }
    public string String { get; set; } = "";

    public EventData(string name) => Name = name;

    public override string ToString() => Name;
}

/// <summary>One firing of an event by an animation key.</summary>
public sealed class SkeletonEvent
{
    public EventData Data { get; }

    /// <summary>The key's time in the animation, in seconds.</summary>
    public float Time { get; }

    public int Int { get; init; }
    public float Float { get; init; }
    public string String { get; init; } = "";

    public SkeletonEvent(float time, EventData data)
    {
        Time = time;
        Data = data;
        Int = data.Int;
        Float = data.Float;
        String = data.String;
    }

    public override string ToString() => Data.Name;
}
