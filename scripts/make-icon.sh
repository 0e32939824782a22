#!/usr/bin/env bash
# Renders the game's icon anew into assets/icon, from the model of the robot's head.
set -e
cd "$(dirname "$0")/.."
source scripts/prepare.sh

require_packages $GAME_PACKAGES xvfb xauth
mkdir -p assets/icon
if [ -n "$DISPLAY" ]; then
  dotnet run scripts/make-icon.cs -- assets/icon
else
  xvfb-run --auto-servernum --server-args="-screen 0 640x480x24" dotnet run scripts/make-icon.cs -- assets/icon
fi
