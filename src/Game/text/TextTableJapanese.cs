/*
 * Overwrites 48 of the 63 shared text slots with Japanese. The other 15 keep what the table before
 * left there, which is English only if that table was written first; after a Russian fill alone
 * the result would be a mix of Russian and Japanese.
 */
namespace Creakhouse.Game.Text;

/// <summary>
/// The Japanese texts: Text1–Text28, Text36–Text42 and Text44–Text56; the rating dialog, the finish
/// screen and "Game mode." stay English.
/// </summary>
internal static class TextTableJapanese
{
    /// <summary>
    /// The slot numbers are not continuous: the lines jump from Text28 to Text36 and from Text42 to
    /// Text44. Match a text by its slot name and not by its position when comparing with another
    /// table.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "弾がもうありません。";
        VariblesGlobalText.Text2 = "スタンガンの弾を拾いました。";
        VariblesGlobalText.Text3 = "スタンガンを拾いました。人を少しの間気絶させることができます。";
        VariblesGlobalText.Text4 = "老人たちに見られている間は隠れられません。";
        VariblesGlobalText.Text5 = "車のタイヤを見つけてください。";
        VariblesGlobalText.Text6 = "ガソリンが必要です。";
        VariblesGlobalText.Text7 = "車の鍵を見つける必要があります。";
        VariblesGlobalText.Text8 = "板を切るにはノコギリが必要です。";
        VariblesGlobalText.Text9 = "スタンガンの一つ目の部品を見つけました。";
        VariblesGlobalText.Text10 = "スタンガンの二つ目の部品を見つけました。作業台で組み立ててください。";
        VariblesGlobalText.Text11 = "スタンガンの二つ部を見つけて、作業台でクラフトしてください。";
        VariblesGlobalText.Text12 = "金庫を壊すには何か尖ったものが必要です。\nドライバーで大丈夫です。";
        VariblesGlobalText.Text13 = "戸棚の扉をクリックすると中に隠れられます。";
        VariblesGlobalText.Text14 = "この車は修理できそうです。クリックしてください。";
        VariblesGlobalText.Text15 = "この壁は壊せます。使えそうな道具を探してください。";
        VariblesGlobalText.Text16 = "車を修理する必要があります。";
        VariblesGlobalText.Text17 = "ドライバーが必要です。";
        VariblesGlobalText.Text18 = "壊すには道具が必要です。";
        VariblesGlobalText.Text19 = "作業台";
        VariblesGlobalText.Text20 = "バールが必要です。";
        VariblesGlobalText.Text21 = "これで金庫を壊せそうだ。";
        VariblesGlobalText.Text22 = "床を直すには板が必要です。";
        VariblesGlobalText.Text23 = "動画の準備ができていません。";
        VariblesGlobalText.Text24 = "感度";
        VariblesGlobalText.Text25 = "スタート";
        VariblesGlobalText.Text26 = "設定";
        VariblesGlobalText.Text27 = "終了";
        VariblesGlobalText.Text28 = "ここは安全地帯です。お祖父ちゃんとお祖母ちゃんはここに入れません。";
        // Seven slots, Text29 to Text35, are passed over before this one, so they stay as they
        // were.
        VariblesGlobalText.Text36 = "釣りに\n行ってます";
        VariblesGlobalText.Text37 = "ゴースト";
        VariblesGlobalText.Text38 = "クラシック";
        VariblesGlobalText.Text39 = "ハード";
        VariblesGlobalText.Text40 = "あなたは幽霊です。今は誰にもあなたが見えません。";
        VariblesGlobalText.Text41 = "クラシックモード。";
        VariblesGlobalText.Text42 = "チャンスは一回だけです。\nお祖母ちゃんとお祖父ちゃんは足が速くなります。";
        // Text43, the heading for the game modes, is passed over. The names and descriptions of
        // the modes are Japanese, so the two languages can appear together.
        VariblesGlobalText.Text44 = "はしごを直すには\nハンマーと釘が必要です。";
        VariblesGlobalText.Text45 = "釘を拾いました。";
        VariblesGlobalText.Text46 = "オールが必要だ。\nオールがないとここから漕ぎ出せない。";
        // The place name is written in Japanese characters here, while the other tables keep it in
        // Latin capitals.
        VariblesGlobalText.Text47 = "村\nパンセルヒル";
        VariblesGlobalText.Text48 = "お前なんか待ってないぞ！";
        VariblesGlobalText.Text49 = "切るにはナイフが必要だ。";
        VariblesGlobalText.Text50 = "ドアの電気を切ってみてください。\n配線をたどる必要があります。";
        VariblesGlobalText.Text51 = "犬が肉を食べている間は\n少し時間がある。";
        VariblesGlobalText.Text52 = "ぼくの\nママとパパ";
        VariblesGlobalText.Text53 = "狂った老人たちから逃げ出せた。\nでも、どこへ行けばいいんだろう。ここはどこだ？";
        VariblesGlobalText.Text54 = "この先に小さな町がある。助けてくれる警察がいるといいんだけど。";
        VariblesGlobalText.Text55 = "イージー";
        // The last slot written. Text57 to Text61 and both quotes are left alone, which makes up
        // the remaining seven of the 15 untouched slots.
        VariblesGlobalText.Text56 = "イージーモード。お祖母ちゃんとお祖父ちゃんは大変に遅いです。";
    }
}
