/*
 * Fills the shared static slots of VariblesGlobalText with English: 61 numbered texts and two
 * quotes, 63 strings in all. Nothing is returned; the result is the state of those slots, so the
 * table written last wins. The German and Japanese tables assign fewer slots and clear none, so
 * English has to be written before them, or their gaps would keep the texts of whichever language
 * was there earlier. TextTableLanguages.AllCells reads the same slots by reflection after each
 * fill.
 */
namespace Creakhouse.Game.Text;

/// <summary>The English texts: every slot has one, and every other language starts from them.</summary>
internal static class TextTableEnglish
{
    /// <summary>
    /// Reads no slot and has no branches, so a second call leaves the same texts and the order of
    /// the lines has no effect. A new slot needs a line here: TextSlots reports a slot left null as
    /// an empty string, so a forgotten one shows up as blank text, not as an error.
    /// </summary>
    public static void Write()
    {
        VariblesGlobalText.Text1 = "No more bullets.";
        VariblesGlobalText.Text2 = "You picked up the stun gun ammunition.";
        VariblesGlobalText.Text3 = "You picked up the stun gun. It can knock a man out for a short time.";
        VariblesGlobalText.Text4 = "You can not hide when you are within the olds' eyesight.";
        VariblesGlobalText.Text5 = "Find the car wheels.";
        VariblesGlobalText.Text6 = "You need petrol.";
        VariblesGlobalText.Text7 = "You need to find the car keys.";
        VariblesGlobalText.Text8 = "You need a saw to cut the board.";
        VariblesGlobalText.Text9 = "You found the first part of the stun gun.";
        VariblesGlobalText.Text10 = "You found the second part of the stun gun. Assemble it it on the workbench.";
        VariblesGlobalText.Text11 = "Find two parts of the gun and assemble them on the workbench.";
        VariblesGlobalText.Text12 = "You need something sharp to break the safe. \nA screwdriver will do.";
        VariblesGlobalText.Text13 = "Click on the cabinet door to hide in.";
        VariblesGlobalText.Text14 = "It seems that this car can be repaired. Click on it.";
        VariblesGlobalText.Text15 = "This wall can be broken. Find a suitable tool.";
        VariblesGlobalText.Text16 = "It is necessary to repair the car.";
        VariblesGlobalText.Text17 = "You need a turnscrew.";
        VariblesGlobalText.Text18 = "You need a tool to break it.";
        VariblesGlobalText.Text19 = "Workbench";
        VariblesGlobalText.Text20 = "You need a crowbar.";
        VariblesGlobalText.Text21 = "I can break the safe with a help of it.";
        VariblesGlobalText.Text22 = "You need a board to repair the floor.";
        VariblesGlobalText.Text23 = "Video is not ready.";
        VariblesGlobalText.Text24 = "Sensibility";
        VariblesGlobalText.Text25 = "START";
        VariblesGlobalText.Text26 = "SETTINGS";
        VariblesGlobalText.Text27 = "EXIT";
        VariblesGlobalText.Text28 = "It is a safe zone. Grandpa and granny can not get here.";
        // Text29 to Text35 have no Japanese line, so an edit to these seven also changes what a
        // Japanese fill leaves in the slots.
        VariblesGlobalText.Text29 = "WIN!";
        VariblesGlobalText.Text30 = "RATE IT!";
        VariblesGlobalText.Text31 = "MAIN MENU";
        VariblesGlobalText.Text32 = "Close";
        VariblesGlobalText.Text33 = "You are in a safe area. \nPlease give 1 minute. \nDo you like to play?";
        VariblesGlobalText.Text34 = "Yes, I liked it.";
        VariblesGlobalText.Text35 = "Did not like.";
        VariblesGlobalText.Text36 = "Went\n fishing";
        // Text37 to Text39 follow GameMode 0 to 2, but the name of mode 3 is Text55. The slot
        // can't be computed as 37 + mode: 37 + 3 gives Text40, the description of the Ghost mode.
        VariblesGlobalText.Text37 = "Ghost";
        VariblesGlobalText.Text38 = "Classic";
        VariblesGlobalText.Text39 = "Heavy";
        // The descriptions run in the same order, Text40 to Text42 for modes 0 to 2, with mode 3
        // again apart in Text56.
        VariblesGlobalText.Text40 = "You are a ghost. No one can see you now.";
        VariblesGlobalText.Text41 = "Classic game mode.";
        VariblesGlobalText.Text42 = "You have only one attempt. \n Granny and grandpa are faster.";
        VariblesGlobalText.Text43 = "Game mode.";
        VariblesGlobalText.Text44 = "You need a hammer and nails ,\n to retair the ladder.";
        VariblesGlobalText.Text45 = "You picked up nails.";
        VariblesGlobalText.Text46 = "Need a paddle.\n I can't sail away without it.";
        VariblesGlobalText.Text47 = "Village\n REVAVORIRA";
        VariblesGlobalText.Text48 = "We are not waiting for you!";
        VariblesGlobalText.Text49 = "Need a knife to cut.";
        VariblesGlobalText.Text50 = "Try to deenergize the door.\n You need to follow the wires.";
        VariblesGlobalText.Text51 = "I have some time\n while the dog is eating meat.";
        VariblesGlobalText.Text52 = "MY MOM\n AND DAD";
        VariblesGlobalText.Text53 = "I managed to escape from crazy olds.\n But where shall I go, and where am I?";
        VariblesGlobalText.Text54 = "A small town is up ahead. I hope, there are police to help me.";
        VariblesGlobalText.Text55 = "Easy";
        VariblesGlobalText.Text56 = "Easy mode. Grandma and grandpa are very slow.";
        // German and Japanese both end their numbered texts at Text56, so the wording from here to
        // Text61 serves them too.
        VariblesGlobalText.Text57 = "You found an energy drink. Drink increases the speed.";
        VariblesGlobalText.Text58 = "Escape by car.";
        VariblesGlobalText.Text59 = "Escape by boat.";
        VariblesGlobalText.Text60 = "Escape over the bridge.";
        VariblesGlobalText.Text61 = "Turn on the radio.";
        // Despite its name this slot is translated: German and Russian overwrite it, while
        // Japanese keeps the English. The breaks are set by hand, three here, which gives four
        // lines.
        VariblesGlobalText.NO_translate1 = "The world is a dangerous place to live, \nnot because of the people who are evil,\n but because of the people who don't \ndo anything about it.";
        VariblesGlobalText.NO_translate2 = "Remember that all through history, \nthere have been tyrants and \nmurderers, and for a time, they \nseem invincible.But in the end, \nthey always fall.Always.";
    }
}
