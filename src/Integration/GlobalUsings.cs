global using EraserSkins;
global using Orvane.LiveOps.UI;
global using Services;
