/*
 * Overwrites a label with the latest damage number.
 */
namespace Zorblets.Game;

sealed class DamageText_Script : Component
{
    public required Label Label_DamageTextLabel { get; init; }

    public void SetDamageText(int damage) => Label_DamageTextLabel.Text = $"{damage}";
}
