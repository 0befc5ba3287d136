namespace Zorblets.Game;

/// <summary>The game's fixed data: one table per file of assets/tables.</summary>
public sealed partial class DataTableManager : Component
{
    public static DataTableManager Instance { get; private set; } = null!;

    public Table<RefLanguage> refLanguage { get; } = new("Language", row => new(row));
    public Table<RefZorblet> refZorblet { get; } = new("Zorblet", row => new(row));
    public Table<RefDataText> refDataText { get; } = new("Name", row => new(row));
    public Table<RefSkin> refSkin { get; } = new("Skin", row => new(row));
    public Table<RefRune> refRune { get; } = new("Rune", row => new(row));
    public Table<RefSkinCollect> refSkinCollect { get; } = new("Skin_Collect", row => new(row));
    public Table<RefMagicshop> refMagicshop { get; } = new("Magicshop", row => new(row));
    public Table<RefTank> refTank { get; } = new("Tank", row => new(row));
    public Table<RefMaterial> refMaterial { get; } = new("Material", row => new(row));
    public Table<RefMonCollect> refMonCollect { get; } = new("Mon_Collect", row => new(row));
    public Table<RefMatCollect> refMatCollect { get; } = new("Mat_Collect", row => new(row));
    public Table<RefSolCollect> refSolCollect { get; } = new("Sol_Collect", row => new(row));
    public Table<RefSolbkCollect> refSolbkCollect { get; } = new("Sol_Bk_Collect", row => new(row));
    public Table<RefCannonbkCollect> refCannonbkCollect { get; } = new("Cannon_Bk_Collect", row => new(row));
    public Table<RefTB> refTB { get; } = new("18_tb", row => new(row));
    public Table<RefFastquest> refFastquest { get; } = new("Fastquest", row => new(row));
    public Table<RefStage> refStage { get; } = new("Stage", row => new(row));
    public Table<RefAdv_0> refAdv_0 { get; } = new("Adv_0", row => new(row));
    public Table<RefAdv_1> refAdv_1 { get; } = new("Adv_1", row => new(row));
    public Table<RefAdv_2> refAdv_2 { get; } = new("Adv_2", row => new(row));
    public Table<RefAdv_4> refAdv_4 { get; } = new("Adv_4", row => new(row));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Initialize();

    void Initialize()
    {
        ITable[] tables =
        [
            refLanguage, refZorblet, refDataText, refSkin, refRune, refSkinCollect, refMagicshop, refTank, refMaterial,
            refMonCollect, refMatCollect, refSolCollect, refSolbkCollect, refCannonbkCollect, refTB, refFastquest,
            refStage, refAdv_0, refAdv_1, refAdv_2, refAdv_4,
        ];
        try
        {
            foreach (var table in tables)
                table.Load(Host.Assets.ReadText($"tables/{table.Name}.csv"));
        }
        catch (Exception fault) when (fault is TableException or IOException)
        {
            Host.Director.Abort(fault.Message);
            return;
        }
        if (Down_By_Server)
            Set_Download_Stage();
        Host.Log.Info("csv...LOAD done");
    }
}
