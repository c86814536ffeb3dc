using Engine.Core;

namespace Engine.Assets;

/// <summary>A font asset: the family that text of this font is drawn with.</summary>
public sealed class Font : EngineObject
{
    public string FamilyName { get; }

    public Font(string name, string familyName)
    {
        Name = name;
        FamilyName = familyName;
    }
}
