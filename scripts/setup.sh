#!/usr/bin/env bash
# Installs the system packages the game and its tests need (Debian, as root), when missing.
set -euo pipefail
packages=(fonts-dejavu-core libgl1-mesa-dri xvfb imagemagick)
missing=()
for package in "${packages[@]}"; do
  dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
done
if [ "${#missing[@]}" -gt 0 ]; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update
  apt-get install -y --no-install-recommends "${missing[@]}"
fi
