/*
 * Names popups, rewards and daily quests as enums; a button bound through
 * ExtensionMethod.SetAction passes its PopupKey to the action when clicked.
 */
namespace Quillmoor.Game.UIHelper;

/// <summary>Keys that the toolkit's popups and rewards share.</summary>
public static class Enumerate
{
    public enum PopupKey
    {
        /// <summary>
        /// Numbered from 0 in order, so inserting a key here would move POPUP_QUEST from 1 to 2.
        /// </summary>
        POPUP_BACKGROUND,
        POPUP_QUEST,
        POPUP_DAILY_GIFT,
        POPUP_LUCKY_WHEEL,
        POPUP_PIGGY_BANK,
        POPUP_TRANSPORTATION,
    }

    public enum RewardKey
    {
        /// <summary>
        /// Being 0, this is also what an unset RewardKey reads as.
        /// </summary>
        COIN,
        GOLDEN_TICKET,
        SKILL_UNDO,
        SKILL_ADDITIONAL_CARD,
        SKILL_WILD_CARD,
        FUEL,
    }

    public enum DailyQuestKey
    {
        COLLECT_BLACK_CARD,
        USE_WILD_CARD,
        COLLECT_RED_CARD,
        GET_STREAKS,
        SAVE_CARD_IN_HAND,
    }
}
