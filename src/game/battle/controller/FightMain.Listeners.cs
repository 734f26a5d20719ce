namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private Action<CardType>? m_CardStart;
    private Action<bool>? m_PauseAction;
    private Action<int>? m_DieUnitAction;
    private Action<UnitType, UnitControl>? m_SetOffAction;
    private FortressDamageDel? m_FortressDamageAction;

    /// <summary>Sees a fortress's new HP before it is stored, and may change it.</summary>
    public delegate void FortressDamageDel(UnitType type, ref int value);

    /// <summary>How many listen to each kind of news.</summary>
    internal int[] Listeners =>
        [
            .. new Delegate?[]
            {
                m_CardStart,
                m_PauseAction,
                m_DieUnitAction,
                m_SetOffAction,
                m_FortressDamageAction,
            }.Select(listeners => listeners?.GetInvocationList().Length ?? 0),
        ];

    public void AddCardStartAction(Action<CardType> action) => m_CardStart += action;

    public void RemoveCardStartAction(Action<CardType> action) => m_CardStart -= action;

    /// <summary>Unlike the other listeners, these stay from battle to battle.</summary>
    public void AddPauseAction(Action<bool> action) => m_PauseAction += action;

    public void RemovePauseAction(Action<bool> action) => m_PauseAction -= action;

    /// <summary>The listener is told how many units have died so far.</summary>
    public void AddUnitDieCallBack(Action<int> action) => m_DieUnitAction += action;

    public void RemoveUnitDieCallBack(Action<int> action) => m_DieUnitAction -= action;

    /// <summary>The listener is told of every unit that enters the field.</summary>
    public void AddSetOffAction(Action<UnitType, UnitControl> action) => m_SetOffAction += action;

    public void RemoveSetOffAction(Action<UnitType, UnitControl> action) => m_SetOffAction -= action;

    public void AddFortressDamageAction(FortressDamageDel action) => m_FortressDamageAction += action;

    public void RemoveFortressDamageAction(FortressDamageDel action) => m_FortressDamageAction -= action;

    private void ClearListeners()
    {
        m_CardStart = null;
        m_DieUnitAction = null;
        m_SetOffAction = null;
        m_FortressDamageAction = null;
    }
}
