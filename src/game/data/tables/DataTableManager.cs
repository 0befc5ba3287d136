/*
 * Owns the tables and loads them at start. Each property creates its table on first use and ties
 * it to its file name and its reader method. OnCreate publishes the instance, then OnStart runs
 * Initialize, which loads the tables in All one after another from the assets. Only when they have
 * all loaded are newer stage tables requested, if the settings allow it. A shipped table that
 * cannot be read aborts the game.
 */
namespace Zorblets.Game;

/// <summary>The game's fixed data: one table per file of assets/tables.</summary>
sealed partial class DataTableManager : Component
{
    /// <summary>
    /// Set before the tables are loaded, so a non-null Instance does not yet mean that they hold
    /// rows.
    /// </summary>
    public static DataTableManager Instance { get; private set; } = null!;

    /// <summary>
    /// Created on first read because a field initializer could not refer to the instance's reader
    /// method. Later reads return the same table.
    /// </summary>
    public Table<RefLanguage> refLanguage => field ??= new("Language", AddDictionaryRefLanguage);
    public Table<RefZorblet> refZorblet => field ??= new("Zorblet", AddDictionaryRefZorblet);
    public Table<RefDataText> refDataText => field ??= new("Name", AddDictionaryRefDataText);
    public Table<RefSkin> refSkin => field ??= new("Skin", AddDictionaryRefSkin);
    public Table<RefRune> refRune => field ??= new("Rune", AddDictionaryRefRune);
    public Table<RefSkinCollect> refSkinCollect => field ??= new("Skin_Collect", AddDictionaryRefSkinCollect);
    public Table<RefMagicshop> refMagicshop => field ??= new("Magicshop", AddDictionaryRefMagicshop);
    public Table<RefTank> refTank => field ??= new("Tank", AddDictionaryRefTank);
    public Table<RefMaterial> refMaterial => field ??= new("Material", AddDictionaryRefMaterial);
    public Table<RefMonCollect> refMonCollect => field ??= new("Mon_Collect", AddDictionaryRefMonCollect);
    public Table<RefMatCollect> refMatCollect => field ??= new("Mat_Collect", AddDictionaryRefMatCollect);
    public Table<RefSolCollect> refSolCollect => field ??= new("Sol_Collect", AddDictionaryRefSolCollect);
    public Table<RefSolbkCollect> refSolbkCollect => field ??= new("Sol_Bk_Collect", AddDictionaryRefSolbkCollect);
    public Table<RefCannonbkCollect> refCannonbkCollect => field ??= new("Cannon_Bk_Collect", AddDictionaryRefCannonbkCollect);
    public Table<RefTB> refTB => field ??= new("18_tb", AddDictionaryRefTB);
    public Table<RefFastquest> refFastquest => field ??= new("Fastquest", AddDictionaryRefFastquest);
    /// <summary>
    /// The initializer runs only when the table is created, so Check is set once, along with it.
    /// </summary>
    public Table<RefStage> refStage => field ??= new("Stage", AddDictionaryRefStage) { Check = StageRules.Lobby };
    public Table<RefAdv_0> refAdv_0 => field ??= new("Adv_0", AddDictionaryRefAdv_0) { Check = StageRules.Exploration };
    public Table<RefAdv_1> refAdv_1 => field ??= new("Adv_1", AddDictionaryRefAdv_1) { Check = StageRules.Golem };
    public Table<RefAdv_2> refAdv_2 => field ??= new("Adv_2", AddDictionaryRefAdv_2) { Check = StageRules.Ancient };
    public Table<RefAdv_4> refAdv_4 => field ??= new("Adv_4", AddDictionaryRefAdv_4) { Check = StageRules.Tower };

    public IReadOnlyList<ITable> All =>
    [
        refLanguage, refZorblet, refDataText, refSkin, refRune, refSkinCollect, refMagicshop, refTank, refMaterial,
        refMonCollect, refMatCollect, refSolCollect, refSolbkCollect, refCannonbkCollect, refTB, refFastquest, .. StageTables,
    ];

    /// <summary>
    /// Each read builds a new array around the same tables. A table added here needs its name in
    /// StageTableNames too: Set_Download_Stage looks up its sheet by name, and SettingsCheck
    /// demands sheets for the names in that list only.
    /// </summary>
    ITable[] StageTables => [refStage, refAdv_0, refAdv_1, refAdv_2, refAdv_4];

    /// <summary>What a downloaded stage table is held to, against these tables and the game's pictures.</summary>
    StageCheck StageRules => field ??= new(this, name => Host.Sprites.Find(name) is not null);

    /// <summary>Those of <see cref="StageTables"/>, which the settings give a sheet to download each from.</summary>
    public static IReadOnlyList<string> StageTableNames { get; } = ["Stage", "Adv_0", "Adv_1", "Adv_2", "Adv_4"];

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Initialize();

    void Initialize()
    {
        try
        {
            foreach (var table in All)
                table.Load(Host.Assets);
        }
        catch (Exception fault) when (fault is TableException or IOException)
        {
            // The first failure leaves the loop, so the tables after it stay unloaded and no
            // download is started.
            Host.Director.Abort(fault.Message);
            return;
        }
        // Comes after the loop so that shipped rows are in place for a download to replace, or to
        // remain if it fails.
        if (Down_By_Server)
            Set_Download_Stage();
        Host.Log.Info("csv...LOAD done");
    }
}
