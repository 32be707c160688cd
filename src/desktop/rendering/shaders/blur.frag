uniform sampler2D uTexture;
uniform vec2 uStep;
in vec2 vUv;
out vec4 oColor;

void main() {
#if defined(COPY)
  oColor = texture(uTexture, vUv);
#elif defined(DIM)
  // A ring of samples hides the small picture's texels once it is stretched; dark, so that the screen stands out.
  vec3 sum = vec3(0.0);
  for (int i = 0; i < 8; i++) {
    float angle = float(i) * 0.7853982;
    sum += texture(uTexture, vUv + uStep * vec2(cos(angle), sin(angle))).rgb;
  }
  oColor = vec4(sum * (0.4 / 8.0), 1.0);
#else
  oColor = 0.25 * (texture(uTexture, vUv + uStep) + texture(uTexture, vUv - uStep) +
                   texture(uTexture, vUv + uStep * vec2(1, -1)) + texture(uTexture, vUv - uStep * vec2(1, -1)));
#endif
}
