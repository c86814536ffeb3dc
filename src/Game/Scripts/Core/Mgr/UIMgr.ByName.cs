using System.Reflection;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Engine.Core;

namespace Core.Mgr;

/// <summary>
/// Opening a screen by its class name, for the buttons that lead to screens built elsewhere (the
/// settings, the gallery, the mini-game list): the button works as soon as the class exists, and
/// until then says in the log which screen it waits for.
/// </summary>
public sealed partial class UIMgr
{
    static readonly MethodInfo OpenMethod = typeof(UIMgr).GetMethods().Single(m => m.Name == nameof(OnOpen) && m.IsGenericMethodDefinition);
    static readonly MethodInfo CloseMethod = typeof(UIMgr).GetMethods().Single(m => m.Name == nameof(OnClose) && m.IsGenericMethodDefinition);

    /// <summary>The screen class of a name in the screen table, or null when the game has no such class yet.</summary>
    public static Type? ScreenType(string className)
    {
        var info = UIScreenTable.Find(className);
        if (info == null) return null;
        var type = typeof(UIMgr).Assembly.GetType(info.FullName);
        return type != null && typeof(BaseUI).IsAssignableFrom(type) ? type : null;
    }

    /// <summary>Opens the screen of that class name; false (logged) when the class does not exist.</summary>
    public bool OnOpenByName(string className, ITuple? tuple = null)
    {
        var type = ScreenType(className);
        if (type == null)
        {
            Log.Warn($"UIMgr: screen {className} is not part of the game yet");
            return false;
        }
        OpenMethod.MakeGenericMethod(type).Invoke(this, new object?[] { tuple, null });
        return true;
    }

    public void OnCloseByName(string className)
    {
        if (ScreenType(className) is { } type) CloseMethod.MakeGenericMethod(type).Invoke(this, null);
    }

    /// <summary>The open instance of the screen of that class name, if any.</summary>
    public BaseUI? GetUIByName(string className) =>
        ScreenType(className) is { } type && uiDic.TryGetValue(type, out var ui) && ui.Alive() ? ui : null;
}
