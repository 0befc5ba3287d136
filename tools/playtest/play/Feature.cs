/*
 * Lists the keys under which Timeline stores first uses; Measures goes through them all, so a
 * member that no habit notes makes the feature aim fail in a run of four hours or more.
 */
namespace Zorblets.Playtest;

/// <summary>What a player without products can do in the game.</summary>
enum Feature
{
    Hatch, Merge, TeamSkill, TankShot, AutoSkill, AutoPlay, Chest,
    CreatureLevel, TierLevel, TierAdvance, TeamSlot, LineUp, Evolution, StatUpgrade, Warehouse, RareEgg, RuneEquip, RuneUpgrade,
    GoldLab, GemLab, RubyLab, Training, RushLab, Artifact, Mine, CharmDraw, CharmEquip, CharmMerge, CharmBreak, CharmUpgrade,
    SkinDraw, SkinChange, SkinLevel, SkinMix, TrainerSkill, Tank,
    FreeGift, Buff, MagicShop, CreatureShop, MileageShop, Ticket,
    QuickQuest, Quest, CheckIn, Book, Conversion, Collection,
    Exploration, Taming, Pass, Golem, Ancient, Tower, Return, Rush,
}
