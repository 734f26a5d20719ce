namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const float MusicFadeOut = 0.5f;

    /// <summary>Sets a battle up. It begins to run once the player has seen the enemies and the banner.</summary>
    public void Init(EventBattle eventBattle, MainI main, Action<int, int>? winCallback, Action? loseCallback)
    {
        if (m_Statu != Statu.Close)
        {
            OnHide(reStart: true);
            Log.Warning("Force clear scene");
        }
        SceneObject.SetActive(true);
        Enabled = false;
        Lifetime = new Lifetime(clock: m_Clock);
        m_Statu = Statu.Battle;
        (m_Main, m_EventBattle, m_Win, m_Lose) = (main, eventBattle, winCallback, loseCallback);

        Log.Info($"Setting up the battle {eventBattle.ID}");
        SetUpFortresses();
        DrawEliteTime();
        SetUpStage();
        SetUpWaves();
        SetUpHud();
        AddCardStartAction(CountEffectCard);
        m_ShowHp = DataManager.GetSave<SettingSave>().ShowHP != 0;
        audioManager.PlayMusic(eventBattle.BGM, true, MusicFadeOut, 0);
        AddUpdateAction(UpdateTime);

        // The last battle may have been given up while paused, and the HUD would still say so.
        Pause(false);
        Lifetime.When(() => Hud.IsReady, Open);
    }

    private void SetUpStage()
    {
        if (Event.ScenesPrefab(ScenesParent) is not { } stageObject)
            return;
        stageObject.SetActive(true);
        var stage = m_ScenesControl = stageObject.Require<ScenesControl>();
        if (Event.GetBoss is { } bossTemplate)
        {
            var boss = bossTemplate.Instantiate(stageObject.Transform).Require<Boss>();
            boss.Init(this, EnemyStart);
            m_SpecialFD = boss.SpecialFD;
            m_AutoGenerateEnemy = boss.AutoGenerateEnemy;
            stage.SetBoss(boss);
            m_HaveBoss = true;
        }
        stage.Init(m_FloorHeight);
        stage.SetFortressDamage(FriendlyHpScale);
        m_UnitStartAction = stage.UnitStartAction;
        AddUpdateAction(stage.OnUpdate);
        m_Route = stage.Multichannel ? Route.Route2 : Route.Route1;
    }

    private void SetUpHud()
    {
        m_FightWindow = uiManager.ShowWindow<UIFightWindow>(UILayerType.None);
        Hud.SetMoneyAttack(MoneyAttack, mainI.MoneyAttack);
        Hud.SetTargetRouteAction(Multichannel ? TargetRouteControl : null);
        Hud.UpdateTimes(m_Time, false);
        Hud.ShowPause(!IsTeaching);
        // After a retry the HUD is not shown anew, and its belt was dropped with the other update actions.
        Hud.RunBelt();
        UpdateUI();
    }

    private void Open()
    {
        if (IsFinish)
            return;
        if (m_Main is VirtualMain tutorial)
        {
            Enabled = true;
            m_Teaching = new Teaching(tutorial, this);
            m_Teaching.Start();
            return;
        }
        // What the boss and the stage bring lead, since they are what sets the battle apart.
        List<object> enemies =
        [
            .. Brought().Concat(Event.GetEnemyGroup.SelectMany(group => group.GetEnemyUnit)).Distinct(),
        ];
        UIEnemyInfoWindow.ShowEnemyInfo(enemies, WhileThisBattleLasts(PlayBanner), UILayerType.Top, Ahead(Event));
    }

    /// <summary>The enemies that come besides the waves: the boss's own, and then the stage's.</summary>
    private IEnumerable<Unit> Brought() =>
        (m_ScenesControl?.Reinforcements ?? []).Select(DataManager.GetIdObject<Unit>).OfType<Unit>();

    /// <summary>What the boss and then the stage do, from their texts <c>Ahead_</c> followed by their names.</summary>
    private static string Ahead(EventBattle battle)
    {
        List<string> lines = [];
        if (battle.Boss.Length > 0 && Localisation.Contains($"Ahead_{battle.Boss}"))
            lines.Add($"[A3342C]{Localisation.Get(battle.Boss)}[-] {Localisation.Get($"Ahead_{battle.Boss}")}");
        if (Localisation.Contains($"Ahead_{battle.ScenesName}"))
            lines.Add(Localisation.Get($"Ahead_{battle.ScenesName}"));
        return string.Join('\n', lines);
    }

    private void PlayBanner()
    {
        Log.Info("The battle begins");
        m_DrawMechanism.Init(mainI);
        UIBattleOpeningWindow.PlayAnimation(!m_HaveBoss, WhileThisBattleLasts(() => Enabled = true));
    }

    private Action WhileThisBattleLasts(Action action)
    {
        var battle = Lifetime;
        return () =>
        {
            if (!battle.IsOver)
                action();
        };
    }

    private T ByDifficulty<T>(T simple, T general, T difficult) =>
        mainI.Difficulty switch
        {
            DifficultyLevel.Simple => simple,
            DifficultyLevel.Difficult => difficult,
            _ => general,
        };
}
