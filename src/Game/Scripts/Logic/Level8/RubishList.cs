using Core.Mgr;
using Engine.Core;

/// <summary>A rubbish piece on the rug: once pulled in it may follow the rake, and its first collection is counted.</summary>
public class RubishList : Behaviour
{
    public const string Tag = "Level8_Rubbish";

    public enum State { NotCollect = 0, Collect = 1 }

    public Transform? followPoints;
    bool _follow;
    State _state = State.NotCollect;

    public bool follow
    {
        get => _follow;
        set
        {
            if (_follow != value) _follow = value;
        }
    }

    public State CurState
    {
        get => _state;
        set
        {
            if (_state == value) return;
            _state = value;
            if (value == State.Collect) EventMgr.Notify(Logic.Global.Level8.collectObj);
        }
    }

    protected override void Update()
    {
        if (_follow && followPoints.Alive()) Transform.Position = followPoints!.Position;
    }
}
