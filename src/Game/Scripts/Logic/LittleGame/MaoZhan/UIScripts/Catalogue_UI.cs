using Engine.Core;

namespace Logic.LittleGame.MaoZhan.UIScripts;

/// <summary>Marks the room hall's catalogue panel.</summary>
public sealed class Catalogue_UI : Behaviour
{
}
