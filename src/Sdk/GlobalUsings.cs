global using QuelmiExtension;
