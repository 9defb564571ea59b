/*
 * Builds the selection panel in code when AutoSetupComponents finds none assigned, and stores its
 * parts in the fields that UpdateUI later writes to. The lists shotTypes and shotButtons run in
 * parallel: the button at an index stands for the type at the same index.
 */
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

// The panel's layout: a title, a column of buttons, and the selected type's name and description.
public sealed partial class ShotSelectionUI
{
    private const float Margin = 10f;

    private void CreateShotSelectionUI()
    {
        var canvas = BuiltPanels.FindOrCreateCanvas(Owner.Scene);
        var panel = BuiltPanels.CreateElement(canvas, "ShotSelectionPanel").Pin(new(0f, 0.5f), new(120f, 0f), new(200f, 300f)).Owner;
        panel.Add(new Image { Color = new Rgba(0f, 0f, 0f, 0.7f) });
        shotSelectionPanel = panel;

        // Equal offsets move the title down without shrinking it: in a panel 300 high it spans 230
        // to 290 instead of 240 to 300.
        Row("Title", 0.8f, 1f, bottomOffset: -Margin, topOffset: -Margin).Owner
            .Add(new Label { Text = "SHOT TYPE", FontSize = 16f, IsBold = true });

        buttonContainer = Row("ButtonContainer", 0.3f, 0.8f);
        CreateShotButtons(buttonContainer.Owner);

        selectedShotText = Row("SelectedShotText", 0.15f, 0.3f).Owner
            .Add(new Label { Text = "Standard Shot", FontSize = 12f, Color = selectedColor, IsBold = true });
        shotDescriptionText = Row("DescriptionText", 0f, 0.15f, bottomOffset: Margin).Owner
            .Add(new Label { Text = "Basic projectile", FontSize = 10f, Alignment = TextAlignment.UpperLeft });
        Log.Info("ShotSelectionUI: Created shot selection UI");

        UiRect Row(string name, float bottom, float top, float bottomOffset = 0f, float topOffset = 0f) =>
            BuiltPanels.CreateElement(panel, name).Stretch(new(0f, bottom), new(1f, top), new(Margin, bottomOffset), new(-Margin, topOffset));
    }

    private void CreateShotButtons(SceneObject container)
    {
        // In the order in which they unlock.
        shotTypes = [ProjectileType.Standard, ProjectileType.Bomb, ProjectileType.MultiShot, ProjectileType.SuperBomb];
        // Cleared so that a rebuilt panel starts again at index 0, in line with shotTypes.
        shotButtons.Clear();
        for (int i = 0; i < shotTypes.Count; i++)
        {
            // A for loop has one variable for all its rounds. Captured directly, i would be 4 by
            // the time of a click, past the end of the list.
            int index = i;
            // With four types the middles lie at 0.875, 0.625, 0.375 and 0.125; each button is 0.2
            // high, which leaves gaps of 0.05.
            float middle = 1f - (i + 0.5f) / shotTypes.Count;
            var element = BuiltPanels.CreateElement(container, $"ShotButton_{i}").Stretch(new(0f, middle - 0.1f), new(1f, middle + 0.1f));
            var button = BuiltPanels.MakeButton(element, lockedColor, GetShortShotName(shotTypes[i]), fontSize: 11f);
            button.Clicked += () => SelectShotType(shotTypes[index]);
            shotButtons.Add(button);
        }

        (shotButton1, shotButton2, shotButton3, shotButton4) = (shotButtons[0], shotButtons[1], shotButtons[2], shotButtons[3]);
    }
}
