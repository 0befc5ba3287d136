namespace Zorblets.Game;

sealed partial class DataTableManager
{
    /// <summary>A text in the player's language.</summary>
    public string GetLanguageData(int l_num) => LookUp(refLanguage, l_num);

    /// <summary>A name in the player's language.</summary>
    public string GetData_Name(int l_num) => LookUp(refDataText, l_num);

    /// <summary>The language shown for a code: English in place of one that is switched off.</summary>
    public int GetLanguage_Int(int now_int) =>
        Language.Exists(now_int) && !Settings.Current.Languages.IsOn(now_int) ? Language.English : now_int;

    string LookUp<TRow>(Table<TRow> table, int id) where TRow : TextRow
    {
        int language = GetLanguage_Int(Language.Current);
        if (!Language.Exists(language))
            return "";
        if (table.TryGetValue(id, out var row))
            return row.In(language);
        Host.Log.Error($"{table.Name}.csv has no id {id}.");
        return "";
    }
}
