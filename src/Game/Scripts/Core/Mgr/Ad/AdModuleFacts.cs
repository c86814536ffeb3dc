namespace Core.Mgr;

/// <summary>What the ad funnel needs to know about the module the player is in.</summary>
public readonly record struct AdModuleFacts(AdModuleKind Kind, bool IsGlobal, int RoleIndex = 0, int MiniGameId = 0, int MiniGameLevel = 0)
{
    public static readonly AdModuleFacts Home = new(AdModuleKind.Other, IsGlobal: true);
}

/// <summary>The module kinds whose funnel events carry extra pairs.</summary>
public enum AdModuleKind { Other, Care, MiniGame }
