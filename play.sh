#!/usr/bin/env bash
# Builds the game and plays it.
set -e
cd "$(dirname "$0")"
source scripts/prepare.sh

require_packages $GAME_PACKAGES
echo "Building Vantorel..."
build src/Vantorel.Desktop
exec dotnet artifacts/bin/Vantorel.Desktop/release/Vantorel.Desktop.dll
