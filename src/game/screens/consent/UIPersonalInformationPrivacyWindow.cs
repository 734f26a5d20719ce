namespace Ranvesh.Game.Screens;

/// <summary>Asks for the player's consent at start-up, until it has been given once.</summary>
public sealed class UIPersonalInformationPrivacyWindow : NoticeWindow
{
    /// <summary>Runs once, after the player has accepted.</summary>
    public Action? m_CallBack { get; set; }

    protected override Action[] ButtonActions =>
        [Accept, App.Quit, Read<UIPrivacy_protection_agreementWindow>, Read<UIUser_Services_AgreementWindow>];

    private void Accept()
    {
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.PrivacyPolicy);
        DataManager.Save(DataManager.SaveType.PlayerProfile);
        SaveFile.Flush();
        Close();
        m_CallBack?.Invoke();
        m_CallBack = null;
    }

    private void Read<T>()
        where T : AgreementWindow, new() => uiManager.ShowWindow<T>(UILayerType.Message);
}
