/*
 * Turns CSV lines into typed rows, with one method per table. Each method matches the
 * AddDictionary delegate and is passed to the constructor of the table that it fills. The table
 * property keeps the instance it created, so the method adds to the very table it was given to. A
 * new table needs a method here, a property that passes it on and a place in All, without which
 * Initialize does not load it.
 */
namespace Zorblets.Game;

// The reader of each table. Which cell is which field is up to the row's own class.
sealed partial class DataTableManager
{
    /// <summary>
    /// The row object is built before AddLine is entered, so a cell that its constructor cannot
    /// read throws a TableException and that line is not added.
    /// </summary>
    void AddDictionaryRefLanguage(CsvRow row) => refLanguage.AddLine(row, new(row));
    void AddDictionaryRefZorblet(CsvRow row) => refZorblet.AddLine(row, new(row));
    void AddDictionaryRefDataText(CsvRow row) => refDataText.AddLine(row, new(row));
    void AddDictionaryRefSkin(CsvRow row) => refSkin.AddLine(row, new(row));
    void AddDictionaryRefRune(CsvRow row) => refRune.AddLine(row, new(row));
    void AddDictionaryRefSkinCollect(CsvRow row) => refSkinCollect.AddLine(row, new(row));
    void AddDictionaryRefMagicshop(CsvRow row) => refMagicshop.AddLine(row, new(row));
    void AddDictionaryRefTank(CsvRow row) => refTank.AddLine(row, new(row));
    void AddDictionaryRefMaterial(CsvRow row) => refMaterial.AddLine(row, new(row));
    void AddDictionaryRefMonCollect(CsvRow row) => refMonCollect.AddLine(row, new(row));
    void AddDictionaryRefMatCollect(CsvRow row) => refMatCollect.AddLine(row, new(row));
    void AddDictionaryRefSolCollect(CsvRow row) => refSolCollect.AddLine(row, new(row));
    void AddDictionaryRefSolbkCollect(CsvRow row) => refSolbkCollect.AddLine(row, new(row));
    void AddDictionaryRefCannonbkCollect(CsvRow row) => refCannonbkCollect.AddLine(row, new(row));
    void AddDictionaryRefTB(CsvRow row) => refTB.AddLine(row, new(row));
    void AddDictionaryRefFastquest(CsvRow row) => refFastquest.AddLine(row, new(row));
    void AddDictionaryRefStage(CsvRow row) => refStage.AddLine(row, new(row));
    void AddDictionaryRefAdv_0(CsvRow row) => refAdv_0.AddLine(row, new(row));
    void AddDictionaryRefAdv_1(CsvRow row) => refAdv_1.AddLine(row, new(row));
    void AddDictionaryRefAdv_2(CsvRow row) => refAdv_2.AddLine(row, new(row));
    void AddDictionaryRefAdv_4(CsvRow row) => refAdv_4.AddLine(row, new(row));
}
