namespace Grimwick.PuzzleKit;

/// <summary>
/// Fills the clue page and answers its buttons. Its object is found by name before the page opens, so it must stay active.
/// </summary>
public sealed class Zq_ClueUIManager_Vq : KitComponent
{
    public const string ObjectName = "ClueManager";

    private const float SecondsToUnlock = 1;

    public Label? obj_Txt_Clue;

    /// <summary>Stands in for the picture of a clue that has none.</summary>
    public Label? obj_Faketxt;

    public Image? obj_Sprite_Clue;
    public SceneObject? previousClue;
    public SceneObject? nextClue;
    public Label? obj_Txt_HowManyClues;
    public Image? obj_padLock;

    /// <summary>The padlock of a clue that can be unlocked now.</summary>
    public Sprite? spriteLock;

    /// <summary>The padlock of a clue that waits for an earlier one.</summary>
    public Sprite? spriteNoneAvailable;

    public void Zq_Btn_PreviousClue() => Manager.CurrentClues?.Zq_PreviousClue();

    public void Zq_Btn_NextClue() => Manager.CurrentClues?.Zq_NextClue();

    /// <summary>The unlock button. Despite its name, it only waits a moment.</summary>
    public void Zq_Btn_ShowAds()
    {
        if (obj_padLock?.Sprite != spriteLock)
        {
            Log.Info("Previous Clue must be unlock first", this);
            return;
        }

        Log.Info("Show Ads", this);
        if (Manager.CurrentClues is { } clues)
            StartRoutine(Unlock(clues, clues.currentClue));
    }

    internal void Show(List<Zq_Clue_Vq.clueParams> clues, int number)
    {
        Zq_Clue_Vq.clueParams clue = clues[number];
        int language = Manager.currentPuzzleLanguage < clue.txt_Clue.Count ? Manager.currentPuzzleLanguage : 0;
        Sprite? picture = clue.spriteClue.ElementAtOrDefault(language);
        bool isOpen = !clue.b_Lock, hasOthers = clues.Count > 1;

        previousClue?.SetActive(hasOthers);
        nextClue?.SetActive(hasOthers);
        obj_Txt_HowManyClues?.Owner.SetActive(hasOthers);
        obj_Txt_HowManyClues?.Text = FormattableString.Invariant($"{number + 1}/{clues.Count}");

        obj_padLock?.Owner.SetActive(!isOpen);
        obj_Txt_Clue?.Owner.SetActive(isOpen);
        obj_Sprite_Clue?.Owner.SetActive(isOpen && picture is not null);
        obj_Faketxt?.Owner.SetActive(isOpen && picture is null);
        if (isOpen)
        {
            obj_Txt_Clue?.Text = clue.txt_Clue.ElementAtOrDefault(language) ?? "";
            obj_Sprite_Clue?.Sprite = picture;
        }
        else
        {
            obj_padLock?.Sprite = number > 0 && clues[number - 1].b_Lock ? spriteNoneAvailable : spriteLock;
        }
    }

    // The clue pressed for, not the one shown by then: the player may have turned the page meanwhile, and unlocking
    // that one would skip the clue before it. Nothing unlocks once its puzzle has been left.
    private static IEnumerator<Wait> Unlock(Zq_Clue_Vq clues, int number)
    {
        yield return Wait.Seconds(SecondsToUnlock);
        if (Manager.CurrentClues == clues)
            clues.Unlock(number);
    }

    // Scenes may set these; nothing reads them.
    public AudioClip? a_Validate;
    public AudioClip? a_Wrong;
}
