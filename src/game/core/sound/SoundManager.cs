/*
 * Plays music and effects by naming AudioController items, and keeps two stored switches that
 * decide how loud the Music and SFX categories are. A toggle stores the new value first and then
 * applies it to the category. Muting touches the volumes and leaves the switches alone, so
 * unmuting brings back what the player chose. The volumes are set on creation and again each time
 * the app is paused or resumed.
 */
namespace LadleLane.Game;

/// <summary>The game's one front for audio, and the keeper of the player's music and sound switches.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    const string MusicCategory = "Music", EffectsCategory = "SFX";

    /// <summary>Switched-off music keeps running, so that it comes back in mid-tune.</summary>
    const float OffVolume = 0.01f;

    public bool Music
    {
        // A missing key reads as 1, so music is on until the player switches it off. Setting the
        // property just stores the choice; SetMusic makes it heard.
        get => Preferences.GetInt("Music", 1) == 1;
        set => Preferences.SetInt("Music", value ? 1 : 0);
    }

    public bool Sound
    {
        get => Preferences.GetInt("Sound", 1) == 1;
        set => Preferences.SetInt("Sound", value ? 1 : 0);
    }

    public void SetMusic() => Switch(MusicCategory, Music);

    public void SetSFX() => Switch(EffectsCategory, Sound);

    public void ToggleMusic()
    {
        Music = !Music;
        SetMusic();
    }

    public void ToggleSound()
    {
        Sound = !Sound;
        SetSFX();
    }

    public void MuteMusicAndSFX()
    {
        Switch(MusicCategory, on: false);
        Switch(EffectsCategory, on: false);
    }

    public void UnMuteMusicAndSFX()
    {
        SetMusic();
        SetSFX();
    }

    public void PlayTitleMusic() => AudioController.PlayMusic("Title");

    public void PlayLevelSelectionMusic(AudioClip? clip) => PlayMusic("LevelSelection", clip);

    public void PlayGamePlayMusic(AudioClip? clip) => PlayMusic("GamePlay", clip);

    public void PlayButtonClickSFX() => AudioController.Play("ButtonClick");

    public void PlayFoodServeSFX() => AudioController.Play("FoodServe");

    public void PlayIngredientContainerToServableSFX() => AudioController.Play("IcToServable");

    public void PlayCookingToolToServableSFX() => AudioController.Play("CtToServable");

    public void PlayCookingStartSFX() => AudioController.Play("CookingStart");

    public void PlayFoodCookedSFX() => AudioController.Play("FoodCooked");

    public void PlayFoodBurnedSFX() => AudioController.Play("FoodBurned");

    /// <summary>
    /// The count becomes part of the item's name: 3 plays "Combo3". The audio items must therefore
    /// cover the counts that callers pass.
    /// </summary>
    public void PlayComboSFX(int count) => AudioController.Play($"Combo{count}");

    public void PlayDustbinSFX() => AudioController.Play("Dustbin");

    public void PlayItemUnlockSFX() => AudioController.Play("ItemUnlock");

    public void PlaySFX(Sfx moment) => AudioController.Play(moment.ToString());

    protected override void OnCreate()
    {
        base.OnCreate();
        UnMuteMusicAndSFX();
    }

    protected override void OnAppPause(bool away)
    {
        if (away) MuteMusicAndSFX();
        else UnMuteMusicAndSFX();
    }

    static void Switch(string category, bool on) => AudioController.Category(category).Volume = on ? 1 : OffVolume;

    static void PlayMusic(string item, AudioClip? clip)
    {
        // The clip is swapped into the item's first sub-item before playback starts, so one item
        // serves different clips.
        AudioController.Items[item].SubItems[0].Clip = clip;
        AudioController.PlayMusic(item);
    }
}
