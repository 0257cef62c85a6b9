namespace Brimhold.Clans;

/// <summary>
/// Founds a clan, or changes the settings of the player's clan: its name (the Monarch's alone), crest, playstyle,
/// the trophies it asks of those who join, its language, and whether anyone may join or must ask first.
/// </summary>
public sealed partial class CreateClanPopup : Popup
{
    private const string ValidCountColor = "#B2B2B2";
    private const string InvalidCountColor = "#BF1C21";

    private bool _isEditing;
    private bool _isActivePlaystyle = true;
    private int _requiredTrophyCount;
    private bool _isPublicType = true;
    private string _language = "";

    public bool IsEditing => _isEditing;
    public bool IsActivePlaystyle => _isActivePlaystyle;
    public int RequiredTrophyCount => _requiredTrophyCount;
    public bool IsPublicType => _isPublicType;
    public string Language => _language;
    public ClanCrest Crest => _crest;

    /// <summary>Opens for founding, or for an edit once <see cref="OpenForEditing"/> has chosen it.</summary>
    public void Open()
    {
        ResetInputs();
        OpenAsDialog();
    }

    public void OpenForEditing()
    {
        _isEditing = true;
        Open();
    }

    public override void Close()
    {
        _isEditing = false;
        base.Close();
    }

    public void SetCrest(ClanCrestOptions options) => _crest.Setup(options);

    public void SetLanguage(string language)
    {
        _language = language;
        _languageBB.SetText(language);
    }

    public void SetIsActivePlaystyle(bool isActive)
    {
        _isActivePlaystyle = isActive;
        _playstyleActiveImage.Active = isActive;
        _playstyleCasualImage.Active = !isActive;
        _activePlaystyleBB.SetBackgroundColor(isActive ? ButtonColor.Green : ButtonColor.Gray);
        _casualPlaystyleBB.SetBackgroundColor(isActive ? ButtonColor.Gray : ButtonColor.Green);
    }

    public void SetRequiredTrophyCount(int count)
    {
        _requiredTrophyCount = Math.Clamp(count, 0, ClanRules.MaxTrophiesRequired);
        _requiredTrophyCountText.Text = $"{_requiredTrophyCount}";
    }

    public void SetIsPublicType(bool isPublic)
    {
        _isPublicType = isPublic;
        _publicTypeBB.SetBackgroundColor(isPublic ? ButtonColor.Green : ButtonColor.Gray);
        _privateTypeBB.SetBackgroundColor(isPublic ? ButtonColor.Gray : ButtonColor.Green);
    }

    /// <summary>Keeps the name within its length, counts it, and lets it be sent only while it is a valid name.</summary>
    public void ClanNameChanged(string text)
    {
        if (text.Length > ClanRules.NameMaxLength)
        {
            _clanNameInput.Text = text[..ClanRules.NameMaxLength];
            return;
        }
        var isValid = ClanRules.IsValidName(text);
        _clanNameLength.Text = $"{text.Length}/{ClanRules.NameMaxLength}";
        _clanNameLength.Color = Colors.GetColor(isValid ? ValidCountColor : InvalidCountColor);
        _createButton.Disabled = _saveButton.Disabled = !isValid;
    }

    public void CrestBrowseClicked() =>
        PopupManager.GetPopup<CreateClanCrestPopup>().Open(_crest.BackgroundColor, _crest.Insignia);

    public void LanguageClicked() => PopupManager.GetPopup<CreateClanLanguagePopup>().Open(_language);

    public void IncrementTrophyCount() => SetRequiredTrophyCount(_requiredTrophyCount + ClanRules.TrophiesRequiredStep);

    public void DecrementTrophyCount() => SetRequiredTrophyCount(_requiredTrophyCount - ClanRules.TrophiesRequiredStep);

    public async Task CreateClicked()
    {
        if (!ClanRules.IsValidName(_clanNameInput.Text))
            return;
        PopupManager.Loading(true);
        try
        {
            var founded = await API.Clans.CreateClan(Settings(_clanNameInput.Text));
            Close();
            Player.ClanData.JoinClan(founded);
        }
        catch (RequestException failure)
        {
            PopupManager.OopsPopup(failure);
        }
        PopupManager.Loading(false);
    }

    /// <summary>
    /// Sends the settings over the clans channel, which reports them back to every member once they are stored. A
    /// message that could not be sent keeps the popup open with what was chosen.
    /// </summary>
    public void SaveClicked()
    {
        var name = Player.ClanData.ClanMember?.IsMonarch == true ? _clanNameInput.Text : null;
        if (ClanAction.TrySend(WebSocketCTSType.EditClan, Settings(name), "clans_edit_not_sent"))
            Close();
    }

    private CreateClanRequest Settings(string? name) =>
        new()
        {
            Name = name,
            CrestBackgroundColor = _crest.BackgroundColor,
            CrestInsignia = _crest.Insignia,
            Playstyle = _isActivePlaystyle ? ClanPlaystyle.Active : ClanPlaystyle.Casual,
            TrophiesRequired = _requiredTrophyCount,
            Language = _language,
            Type = _isPublicType ? ClanType.Public : ClanType.Private,
        };

    private void ResetInputs()
    {
        var clan = _isEditing ? Player.ClanData.Clan : null;
        _title.Text = Localization.Get(clan is null ? "clans_create_new_clan" : "popup_create_clan_edit_title");
        _clanNameInput.Text = clan?.Name ?? "";
        ClanNameChanged(_clanNameInput.Text);
        SetCrest(
            clan is null
                ? new(ClanCrestShield.One, ClanCrestBackgroundColor.Blue, ClanCrestInsignia.Links)
                : ClanCrestOptions.Of(clan)
        );
        SetIsActivePlaystyle(clan is null || clan.Playstyle == ClanPlaystyle.Active);
        SetRequiredTrophyCount(clan?.TrophiesRequired ?? 0);
        SetLanguage(clan?.Language ?? Localization.Locale);
        SetIsPublicType(clan is null || clan.Type == ClanType.Public);
        _createBB.Active = clan is null;
        _saveBB.Active = clan is not null;
        _clanNameSection.Active = clan is null || Player.ClanData.ClanMember?.IsMonarch == true;
    }
}
